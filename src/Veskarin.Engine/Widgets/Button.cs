namespace Veskarin.Engine;

/// <summary>
/// An image that does something when tapped. The renderer shows hover, press and disabled on its whole subtree.
/// </summary>
public class Button(string name, Action? onTap = null, Skin? skin = null) : Image(name, skin)
{
    public Action? OnTap { get; set; } = onTap;

    public bool Interactable { get; set; } = true;

    public override bool CatchesPointer => true;
}

/// <summary>A button that flips a mark.</summary>
public sealed class Toggle : Button
{
    private readonly Node mark;

    public Toggle(string name, Skin skin, Node mark) : base(name, skin: skin)
    {
        Add(this.mark = mark.Inactive());
        OnTap = () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke();
        };
    }

    /// <summary>Raised when the player flips it, not when code does.</summary>
    public event Action? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }
}
