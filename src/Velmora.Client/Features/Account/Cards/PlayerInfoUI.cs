namespace Velmora.Client.Features.Account.Cards;

/// <summary>Shows a player by whichever of portrait, name, rank and greeting its template has.</summary>
public sealed class PlayerInfoUI : Component, IDataUpdateListener
{
    private Image? Icon,
        FrameIcon;

    /// <summary>The player wrote these two, so they are never markup.</summary>
    public TextLabel? Name,
        Dialog;
    public TextLabel? RankLV,
        LV,
        LastLoginTime;
    public GuildSubInfoUI? GuildSubInfoUI;
    public bool UseDefaultIcon = true;

    /// <summary>Follows the name wherever the card writes it, so a redraw keeps it.</summary>
    public string NameSuffix { get; private set; } = "";

    [NotCloned]
    private PlayerInfo? shown;

    public PlayerInfo? PlayerInfo
    {
        get => shown;
        set => SetData(value);
    }

    private string? Head =>
        RoleStaticData.GetStaticData(shown?.LeaderSID ?? (UseDefaultIcon ? RoleData.FirstRoleID : null))?.HeadS;

    /// <summary>The leader's head in the player's frame.</summary>
    public Node Portrait(float inSide) =>
        Box(inSide, inSide)
            .Over(
                Box().On(Tone.Dark.Pill).Clip().Fill(inSide / 16).Over(Picture().Cover().Fill().As(out Icon)),
                Picture().Fill(-inSide / 14).As(out FrameIcon).Hidden()
            );

    /// <summary>Shows the player with a text after the name, which the card keeps on every later redraw.</summary>
    public void SetData(PlayerInfo? inInfo, string inNameSuffix)
    {
        NameSuffix = inNameSuffix;
        SetData(inInfo);
    }

    public void SetData(PlayerInfo? inInfo)
    {
        shown = inInfo;
        ShowPlain(Name, inInfo is null ? null : inInfo.PlayerName + NameSuffix);
        ShowPlain(Dialog, inInfo?.DialogText);
        LV.SetTextValue(inInfo?.LV.ToString());
        RankLV.SetTextValue(inInfo is null ? "" : LocalizationText.GetFormat("UI_Player_Rank", inInfo.LV));
        LastLoginTime.SetTextValue(inInfo is null ? "" : Since(inInfo.LoginTime));
        GuildSubInfoUI?.SetData(inInfo?.GuildSubInfo);
        GuildSubInfoUI?.SceneObject.SetActive(inInfo?.GuildSubInfo is not null);
        FrameIcon.ShowArt(inInfo?.FrameIcon);
        Icon.ShowArt(Head);
    }

    public void ShowPlayerCard()
    {
        if (shown is not null)
            PlayerInfoPanel.ShowPanel(this.Session.LobbyTopCanvas, shown);
    }

    public void OnAccountStatus()
    {
        if (this.Session.Account.StatusContainer.List.Count == 0)
            ButtomPopupMessage.ShowText("UI_AccountBuff_NoBuff");
        else
            AccountStatusPanel.Show();
    }

    public void OnDataUpdateEvent(object? inData) => SetData(shown);

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            SetData(shown);
    }

    private static string Since(DateTime time) =>
        LocalizationText.GetFormat("UI_Arena_Before", TimeHelper.GetShortLeftTimeTimeString(TimeHelper.NowTime - time));

    private static void ShowPlain(TextLabel? label, string? text)
    {
        label?.IsRich = false;
        label.SetTextValue(text);
    }
}
