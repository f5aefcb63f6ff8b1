/*
 * Lays out a list of Wardens beside the details of the chosen one. Build stores the controls in
 * fields and connects the handlers; OnStart then fills the header and the sort options, clones the
 * hidden card once per Warden and switches the first clone on. A change in the card group reaches
 * OnWarden, which makes the Warden anew from its index and writes the details. The page keeps no
 * list of Wardens, so the index is the only link between a card and its details.
 */
namespace Velmora.Tools.Gallery;

/// <summary>A whole screen made of nothing but the kit.</summary>
public sealed class WardensPage : Component
{
    /// <summary>
    /// Stays hidden in the grid as the pattern for the clones, but still counts among the toggles,
    /// which OnWarden allows for.
    /// </summary>
    private SampleCard CardTemplate;
    private Dropdown Order;
    private Image Figure,
        Glow,
        Element;
    private TextLabel CountText,
        NameText;
    private RunningNumber Power;
    private StarRow StarRow;

    /// <summary>
    /// Equal to the number of names in SampleWarden, so each card has its own name; a greater count
    /// would start the names again.
    /// </summary>
    private const int WardenCount = 10;

    protected override void OnStart()
    {
        CountText.Text = $"{WardenCount} / 100";
        // The keys become text once, here, so LocalizationText.KeyTextMap must be filled before
        // the page starts, as GalleryStop and GalleryVerb do.
        Order.Options =
        [
            .. ((string[])["Gallery_Power", "Gallery_Level", "Gallery_Rarity"]).Select(LocalizationText.GetText),
        ];
        for (var index = 0; index < WardenCount; index++)
        {
            // The clone goes under the template's own parent, so that it joins the same grid and
            // toggle group, and it is activated because the template is hidden.
            var card = CardTemplate.Clone(CardTemplate.SceneObject.Parent, isActive: true);
            card.SceneObject.Name = $"Card{index}";
            card.Show(SampleWarden.At(index));
            // True for index 0 alone, so the page starts with one card chosen. The card must carry
            // a Toggle, or this line throws.
            card.Get<Toggle>()!.IsOn = index == 0;
        }
    }

    /// <summary>
    /// Card0 arrives as index 1, which becomes 0: Ashveil, with five stars and a power of 18,420.
    /// </summary>
    private void OnWarden(int index)
    {
        // The hidden template is the group's first toggle.
        var warden = SampleWarden.At(index - 1);
        (NameText.Text, Power.Value, StarRow.Count) = (warden.Name, warden.Power, warden.Stars);
        (Figure.Sprite, Glow.Shape) = (GalleryFiles.Figure(warden.Tone), warden.Tone.Glow);
        warden.ShowElement(Element);
    }

    /// <summary>
    /// Adds what one level is worth in SampleWarden.Power, so 18,420 becomes 18,788. Only the shown
    /// number changes: the card keeps its level, and OnWarden overwrites the number at the next
    /// choice.
    /// </summary>
    private void OnLevelUp() => Power.Value += 368;

    /// <summary>
    /// The filters and the cards have separate toggle groups, so choosing in one leaves the other
    /// as it is. The cards' group is added to the object of the GridLayout, and only the cards
    /// report to OnWarden.
    /// </summary>
    [Template("Gallery/WardensPage")]
    static Node Build(WardensPage ui) =>
        Page(
                Row(Label("Gallery_Wardens", Style.Title), Label(Style.Body.Muted).As(out ui.CountText)).Gap(Space.M),
                Split(
                    Column(
                            Row([
                                    Tab("Gallery_All").Named("All").Checked(),
                                    .. SampleWarden.Elements.Select(ElementFilter),
                                    Spacer(),
                                    DropdownBox().As(out ui.Order),
                                ])
                                .With<ToggleGroup>(),
                            ScrollGrid(220, 400, Use<SampleCard>().As(out ui.CardTemplate).Hidden())
                                .Set<GridLayout>(grid => grid.SceneObject.Add<ToggleGroup>())
                                .OnChange(ui.OnWarden)
                        )
                        .Gap(Space.L)
                        .Grow(),
                    Details(ui)
                )
            )
            .Over(Toolbar());

    /// <summary>
    /// Called for each entry of SampleWarden.Elements, so an element added there gets its filter
    /// here. The object takes the icon's name, such as "Ice".
    /// </summary>
    static Node ElementFilter((EIcon Icon, Tone Tone) element) =>
        Box(Space.Control, Space.Control)
            .Over(Emblem(element.Icon, element.Tone, 54))
            .Selectable()
            .Named($"{element.Icon}");

    /// <summary>
    /// Creates the controls that OnWarden and OnLevelUp write to. The five figures from attack to
    /// critical are fixed texts and stay the same whichever Warden is chosen.
    /// </summary>
    static Node Details(WardensPage ui) =>
        Panel(width: 592)
            .Column(
                Row(
                        Column(
                                Row(
                                    Emblem(EIcon.Fire, Tone.Fire).As(out ui.Element),
                                    Label("Gallery_Defender", Style.Body.Muted)
                                ),
                                Label(Style.Display).As(out ui.NameText),
                                Stars(side: 36).As(out ui.StarRow),
                                Spacer(),
                                Label("Gallery_Power", Style.Caption),
                                Number(Style.Display.Gold).As(out ui.Power)
                            )
                            .Gap(0)
                            .Width(220),
                        Overlay(Box(380, 380).With<Image>().As(out ui.Glow), Picture().As(out ui.Figure)).Grow()
                    )
                    .Align(EAlign.Stretch)
                    .Grow(),
                Column(
                        Figures("Gallery_Attack", "1,204", "+186").On(Surface.Stripe),
                        Figures("Gallery_Health", "9,860", "+1,420"),
                        Figures("Gallery_Defense", "842", "+95").On(Surface.Stripe),
                        Figures("Gallery_Speed", "112", "+8"),
                        Figures("Gallery_Critical", "23%", "+8%").On(Surface.Stripe)
                    )
                    .Gap(6),
                Actions(
                    SecondaryButton("Gallery_Equipment").Named("Equipment"),
                    PrimaryButton("Gallery_LevelUp").OnClick(ui.OnLevelUp)
                )
            );

    /// <summary>
    /// Value and gain arrive already formatted and are not computed from each other. The fixed
    /// width of the gain keeps the values of all rows in line.
    /// </summary>
    static Node Figures(string key, string value, string gain) =>
        Stat(key, Label(Style.Strong).Saying(value), Label(Style.Small.Gain).Saying(gain).Width(100).Align(EAlign.End));

    static Node Toolbar() =>
        Row(
                IconButton(EIcon.Back, EControlSound.Back).Named("Back"),
                Spacer(),
                Currency(EIcon.Bolt, Theme.Gain, "86/120"),
                Currency(EIcon.Star, Theme.Gold, "128,400"),
                Currency(EIcon.Gem, Theme.Accent, "2,350"),
                IconButton(EIcon.Bag).Named("Bag"),
                IconButton(EIcon.Mail).Named("Mail").Over(Badge().At(EAnchor.TopRight, 0, 2)),
                IconButton(EIcon.Menu).Named("Menu")
            )
            .Gap(Space.M)
            .Height(Space.Header)
            .Pad(Space.L, 0)
            .Along(EAnchor.Top);

    /// <summary>
    /// The amount grows to take the room between the two icons, so each pill stays 220 wide whether
    /// it shows "86/120" or "128,400".
    /// </summary>
    static Node Currency(EIcon icon, Color color, string amount) =>
        Pill(
                Icon(icon, 36).Tint(color),
                Label(Style.Strong).Saying(amount).Grow().Align(EAlign.End),
                Icon(EIcon.Plus, 28).Tint(Theme.Gold)
            )
            .Width(220)
            .Pad(Space.S, 0);
}
