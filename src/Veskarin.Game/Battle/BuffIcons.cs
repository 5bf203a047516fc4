using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>
/// The icons of a pet's status effects; holding one explains it. They fill the node's rectangle from the corner
/// that it is pinned by, along its longer side first, and shrink when they would not all fit.
/// </summary>
public sealed class BuffIcons(Tooltip tooltip, float fullSize) : Node("BuffList")
{
    private readonly List<Icon> icons = [];
    private int shown;

    public void Show(List<Buff> buffs)
    {
        while (icons.Count < buffs.Count)
        {
            icons.Add(new Icon(tooltip));
            Add(icons[^1]);
        }

        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].Show(i < buffs.Count ? buffs[i] : null);
        }

        shown = buffs.Count;
    }

    protected override void Arrange()
    {
        var size = fullSize;
        while ((int)(Size.X / size) * (int)(Size.Y / size) < shown)
        {
            size *= 0.95f;
        }

        var (inLine, inwards) = ((int)(MathF.Max(Size.X, Size.Y) / size), Vector2.One - 2 * Pivot);
        for (var i = 0; i < shown; i++)
        {
            var cell = Size.X > Size.Y ? new Vector2(i % inLine, i / inLine) : new Vector2(i / inLine, i % inLine);
            icons[i].Pin(Pivot, inwards.X * cell.X * size, inwards.Y * cell.Y * size, size, size);
        }
    }

    private sealed class Icon : Node, IPressListener
    {
        private readonly Image picture = new Image("Image").Stretch(2, 2);
        private readonly ShuoMing explanation;
        private Buff? buff;

        public Icon(Tooltip tooltip) : base("Buff")
        {
            Add(picture);
            (explanation, PressListener) = (new ShuoMing(tooltip, this), this);
        }

        public void Show(Buff? effect) => (buff, Active, picture.Sprite) = (effect, effect is not null, effect?.Sprite);

        public void Press()
        {
            explanation.str = buff?.Explanation ?? "";
            explanation.Press();
        }

        public void Release() => explanation.Release();

        public void Exit() => explanation.Exit();
    }
}
