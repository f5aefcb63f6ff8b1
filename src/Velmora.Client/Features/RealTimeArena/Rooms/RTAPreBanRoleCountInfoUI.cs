namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>The master's choice of how many characters each side pre-bans in the room's next match.</summary>
public sealed class RTAPreBanRoleCountInfoUI : Component
{
    public const string PreBanCountInfoLanguageKey = "UI_PreBanRoleCountInfo";

    private TextLabel CountInfo;
    private SceneObject SelectPanel;
    private ToggleButton CountTemplate;
    private List<ToggleButton> PreBanCountUIs = [];

    public RTARoomNetControl? RTARoomNetControl { get; private set; }

    public static string GetCountTextByIndex(int inCount) =>
        LocalizationText.GetFormat(PreBanCountInfoLanguageKey + inCount, inCount);

    public void Init(RTARoomNetControl inRoom)
    {
        RTARoomNetControl = inRoom;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (RTARoomNetControl?.RTARoomSyncData is not { } room)
            return;
        if (PreBanCountUIs.Count == 0)
            PreBanCountUIs = CountTemplate.Fill(
                Enumerable.Range(0, RTAData.MaxBanCount + 1),
                (toggle, count) => toggle.SceneObject.GetInChildren<TextLabel>(true)?.Text = GetCountTextByIndex(count)
            );
        for (var count = 0; count < PreBanCountUIs.Count; count++)
            PreBanCountUIs[count].SetSelectNoFireEvent(count == room.NowPreBanCount);
        CountInfo.Text = GetCountTextByIndex(room.NowPreBanCount);
    }

    public void OnOpenChangeCount() => SelectPanel.SetActive(true);

    public void OnChangeCount()
    {
        var count = PreBanCountUIs.FindIndex(toggle => toggle.IsSelect);
        if (count < 0)
        {
            count = 0;
            PreBanCountUIs.FirstOrDefault()?.SetSelectNoFireEvent(true);
        }
        if (RTARoomNetControl is { } room && count != room.RTARoomSyncData.NowPreBanCount)
            room.SetPreBanCount(count);
        SelectPanel.SetActive(false);
    }

    protected override void OnEnable() => RefreshUI();

    [Template("RTA/RTAPreBanRoleCountInfoUI")]
    static Node Build(RTAPreBanRoleCountInfoUI ui) =>
        // The choices open under the button, since beside it they would run over it in a narrow room.
        Column(
                SecondaryButton()
                    .Named("PreBanCount")
                    .OnClick(ui.OnOpenChangeCount)
                    .Row(Label(Style.Body).As(out ui.CountInfo))
                    .Self(EAlign.Start),
                Row(
                        Row(ToggleTab().Named("Count").Width(250).As(out ui.CountTemplate).Hidden()).Gap(Space.S),
                        SmallButton("UI_MsgBox_Confirm").Named("SetCount").OnClick(ui.OnChangeCount)
                    )
                    .Gap(Space.S)
                    .As(out ui.SelectPanel)
                    .Hidden()
            )
            .Gap(Space.S);
}
