/*
 * Draws the hang-up slots and hands taps to PetBase, which decides whether a pet is placed. Data
 * arrives by two paths: PetBase calls Show whenever choosing mode is switched or a pet has been
 * placed, and the income's Ticked event moves the countdown. Pets, amounts and the gold state are
 * read afresh from HangUpIncome on each Show, with card, slot and amount matched by index.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The pet base's first view: the hang-up slots with their income, the countdown, and the doors to the labs.</summary>
public sealed class SlotsView
{
    /// <summary>
    /// Built once, so that the per-frame countdown formats no strings. The index is the whole
    /// seconds left, from 0 to PaySeconds inclusive, hence the one extra entry.
    /// </summary>
    private static readonly string[] Countdowns =
        [.. Enumerable.Range(0, HangUpIncome.PaySeconds + 1).Select(seconds => $"{seconds}秒后获得下次收益")];

    private readonly HangUpIncome income;
    private readonly List<SlotCard> cards;
    private readonly Slider timer;
    private readonly Label HangTimeText;
    private readonly Label hint;

    public SlotsView(PetBase petBase, HangUpIncome income)
    {
        this.income = income;
        // The cards keep the order of PetHangUp, so a card's index is its slot number both here
        // and in Show.
        cards = [.. income.PetHangUp.Select((_, slot) => new SlotCard(slot, () => petBase.ChangeHangUpPet(slot)))];
        Root = new Panel("BaseCanvas")
        {
            new Image("Slots", Theme.Card)
            {
                (hint = new Label("Hint", Theme.Note.Centred()).Pin(Align.Top, 0, -20, 960, 56)),
                new Row("PetHangUp", gap: 18).With([.. cards]).Pin(Align.Top, 0, -86, 0, SlotCard.Height),
                (timer = Controls.Bar("HangTime", Theme.Green, out HangTimeText).Pin(Align.Bottom, 0, 28, 960, 60)),
            }.At(Theme.Margin, Theme.ContentTop, 1020, 690),
            Door(nameof(petBase.ChangeHangUp), "Ui/Gene", "基因区", () => petBase.ChangeHangUp(true))
                .At(Theme.Margin, 872, 500, 126),
            Door(nameof(petBase.ChangeEvolition), "Ui/Evolve", "进化区", () => petBase.ChangeEvolition(true)).At(550, 872, 500, 126),
        }.Stretch();
        // The bar's range must equal the pay interval, because ShowCountdown puts the raw seconds
        // into it.
        timer.Max = HangUpIncome.PaySeconds;
        // Subscribed last, when the bar and its label exist for the handler to use.
        income.Ticked += ShowCountdown;
    }

    public Panel Root { get; }

    /// <param name="waiting">The pet that the player is choosing a slot for, if any.</param>
    public void Show(PetUI? waiting)
    {
        hint.Text = waiting is null ? "在下方选择宠物放入挂机位，每分钟获得它的魂魄" : $"为【{waiting.Pet.name}】选择一个挂机位";
        foreach (var (slot, card) in cards.Index())
        {
            // A pet already in a slot is not invited to that same slot. With a pet from slot 1
            // waiting, cards 0 and 2 invite; with a pet that hangs nowhere, all three do. Without
            // a waiting pet none does.
            var inviting = waiting is not null && waiting.EnterHang != slot;
            // The amount is the one that HangUpIncome last worked out. Place recalculates it
            // before PetBase refreshes this view, so a newly placed pet shows its own amount.
            card.Show(income.PetHangUp[slot].petUI, income.ShouYiValue[slot], income.PaysGold(slot), inviting);
        }
    }

    private static TextButton Door(string name, string icon, string text, Action onTap) =>
        Controls.Plain(name, text, onTap).With(new Image("Icon", icon).Pin(Align.Left, 84, 4, 84, 84));

    /// <summary>
    /// Runs on every Ticked, after HangUpIncome has added the frame's time and set the timer back
    /// to 0 if it passed PaySeconds.
    /// </summary>
    private void ShowCountdown()
    {
        // Ticked is raised whether or not the pet base is open, so a hidden view does no work. The
        // next tick after it appears brings the bar up to date.
        if (Root.IsVisible)
        {
            timer.Value = income.HangTime;
            // The cast drops the fraction: at 12.4 seconds 47.6 remain and entry 47 is shown. At 0
            // it is entry 60, and during the final second entry 0.
            HangTimeText.Text = Countdowns[(int)(HangUpIncome.PaySeconds - timer.Value)];
        }
    }

    /// <summary>
    /// One slot as a single large button: the rule it pays by, the pet or a plus sign, the income,
    /// and a marker that appears while the slot can take the waiting pet.
    /// </summary>
    private sealed class SlotCard : Button
    {
        public const float Height = 496;

        private static readonly Rgba GoldFrame = new(1, 0.92156863f, 0.015686275f);

        private readonly PetTile tile;
        private readonly Image vacancy;
        private readonly Pill marker;

        /// <summary>The frame of the slot's income.</summary>
        private readonly Image ShouYiImagesBack;

        /// <summary>The species whose souls are paid.</summary>
        private readonly Image ShouYiImages;

        private readonly Image soul;
        private readonly Label noIncome;

        /// <summary>The amount paid.</summary>
        private readonly Label ShouYiText;

        /// <summary>
        /// The pet tile ignores the pointer so that a tap on the portrait counts as a tap on the
        /// card.
        /// </summary>
        public SlotCard(int slot, Action onTap) : base($"ChangeHangUpPet{slot}", onTap, Theme.Well) => this.Sized(308, Height).With(
            new Label("Rule", Theme.Caption, slot == HangUpIncome.QualitySlot ? "按品质产出" : "按等级产出").Pin(Align.Top, 0, -8, 280, 52),
            tile = new PetTile(276, 300) { IgnoresPointer = true }.Pin(Align.Top, 0, -64, 276, 300),
            vacancy = new Image("Vacancy", "Ui/Plus") { Opacity = 0.5f }.Pin(Align.Top, 0, -166, 96, 96),
            ShouYiImagesBack = new Image("ShouYi", Theme.Frame with { Shadow = 0 })
            {
                Controls.Wash(rim: 9),
                (noIncome = new Label("None", Theme.Note.Centred(), "暂无收益").Stretch()),
                (ShouYiImages = new Image("Image").Pin(Align.Left, 14, 0, 84, 84)),
                (soul = new Image("Soul").Pin(Align.Left, 98, 0, 60, 60)),
                (ShouYiText = new Label("Text", Theme.Heading.Centred()).Pin(Align.Right, -14, 0, 104, 84)),
            }.Pin(Align.Bottom, 0, 16, 276, 100),
            marker = new Pill("Choose", "放到这里", "Ui/Swap", height: 72).Pin(Align.Top, 0, -284, 0, 72));

        /// <param name="inviting">The slot can take the selected pet.</param>
        public void Show(PetUI? pet, int amount, bool gold, bool inviting)
        {
            // Called for an empty slot too, with null, so that the former pet does not stay on the
            // card.
            tile.Show(pet);
            Skin = inviting ? Theme.MainButton : Theme.Well;
            (marker.Active, vacancy.Active, noIncome.Active) = (inviting, pet is null && !inviting, pet is null);
            ShouYiImagesBack.Color = gold ? GoldFrame : Rgba.White;
            // An empty slot resets picture, soul and text, since the card is reused and only the
            // "no income" label would otherwise change.
            ShouYiImages.Sprite = pet is null ? PetSprites.Blank : PetSprites.Portrait(pet.Pet);
            soul.Sprite = pet is null ? null : Icons.Souls(gold);
            ShouYiText.Text = pet is null ? "" : $"X\u0a00{amount}";
        }
    }
}
