namespace Velmora.Tools.Gallery;

/// <summary>Every piece of the kit in every state.</summary>
public sealed class ControlsPage : Component
{
    public SceneObject Question;

    private void OnAsk() => Question.SetActive(true);

    private void OnCancel() => Question.SetActive(false);

    [Template("Gallery/ControlsPage")]
    static Node Build(ControlsPage ui) =>
        Page(
                "Gallery_Controls",
                Split(Column(Buttons(), Marks(ui).Grow()).Gap(Space.M).Grow(), Inputs(), Lists()).Gap(Space.M)
            )
            .Over(
                Dialog("Gallery_Dismiss", ui.OnCancel)
                    .As(out ui.Question)
                    .Hidden()
                    .Column(
                        Paragraph("Gallery_Question"),
                        CheckBox("Gallery_Equipment").Named("Keep").Self(EAlign.Start),
                        Actions(
                            SecondaryButton("Gallery_Cancel").OnClick(ui.OnCancel),
                            DangerButton("Gallery_Dismiss").Named("Dismiss").OnClick(ui.OnCancel)
                        )
                    )
            );

    static Node Buttons() =>
        Panel()
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                InEveryState("Primary", PrimaryButton),
                InEveryState("Secondary", SecondaryButton),
                InEveryState("Danger", DangerButton),
                InEveryState("Tab", Tab),
                InEveryState("Chip", key => Chip(key).Checked())
            );

    static Node InEveryState(string name, Func<string, Node> make) =>
        Row(
            Enum.GetValues<EControlState>()
                .Select(state =>
                    make($"Gallery_{state}")
                        .Named($"{name}{state}")
                        .AtLeast()
                        .Pad(Space.S, 0)
                        .Grow()
                        .With<ControlLook>(look => look.HeldState = state)
                )
        );

    static Node Marks(ControlsPage ui) =>
        Panel()
            .Pad(Space.M)
            .Column(
                Row(
                        MenuButton(EIcon.Quests, "Gallery_Quests").Named("Quests").Over(Badge()),
                        SecondaryButton("Gallery_Equipment")
                            .Named("Locked")
                            .Width(240)
                            .Over(LockCover("Gallery_Locked")),
                        SmallButton("Gallery_Dismiss").OnClick(ui.OnAsk).Over(CountBadge().Saying("12")),
                        Column(Ribbon("Gallery_New"), Stars(5, showsEmpty: true).Set<StarRow>(stars => stars.Count = 3))
                            .Center()
                            .Grow()
                    )
                    .Gap(Space.M),
                ScrollGrid(40, 40, Enum.GetValues<EIcon>().Select(icon => Icon(icon))).Gap(Space.S)
            );

    static Node Inputs() =>
        Panel(width: 480)
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                Tabs("Gallery_All", "Gallery_Power", "Gallery_Level"),
                Switch("Gallery_Music").Named("Music").Checked(),
                Switch("Gallery_Disabled").Named("Off").Disabled(),
                Row(CheckBox("Gallery_Attack").Named("Attack").Checked(), CheckBox("Gallery_Speed").Named("Speed")),
                SliderBar().Named("Volume").Set<Slider>(slider => slider.Value = 0.6f),
                TextBox("Gallery_Name", limit: 24).Named("Name"),
                TextBox(kind: EInputKind.Password).Named("Password").Set<InputField>(input => input.Text = "lantern"),
                DropdownBox().Named("Order").Set<Dropdown>(order => order.Options = ["1 – 10", "11 – 20", "21 – 30"]),
                TextBox("Gallery_Empty", EInputKind.Lines).Named("Memo").Grow(),
                Bar().Set<ProgressBar>(bar => bar.Value = 0.62f),
                Bar(Tone.Gain).Set<ProgressBar>(bar => bar.Value = 0.3f)
            );

    static Node Lists() =>
        Panel(width: 520)
            .Pad(Space.M)
            .Column(
                Paragraph("Gallery_Rich"),
                Well(height: 240).Over(EmptyState("Gallery_Empty", EIcon.Mail)),
                ScrollList(Repeat(12, index => Item(index, SampleWarden.At(index))))
            );

    static Node Item(int index, SampleWarden warden) =>
        Card(height: 96)
            .Row(
                Emblem(warden.Element, warden.Tone, 60),
                Column(Label(Style.Strong).Saying(warden.Name), Label("Gallery_Defender", Style.Caption)).Gap(0).Grow(),
                SmallButton("Gallery_LevelUp").Named($"Item{index}")
            );
}
