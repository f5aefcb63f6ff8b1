namespace Velmora.Client.Features.Guild.Main;

/// <summary>The guild's other pages: each takes the hall's place, under the guild's card.</summary>
public sealed partial class GuildPanel
{
    public void OnShowGuildQuest()
    {
        ShowPage(GuildQuestPanel.SceneObject);
        GuildQuestPanel.Init();
    }

    public void OnShowGuildDonated()
    {
        ShowPage(GuildDonatedPanel.SceneObject);
        GuildDonatedPanel.SetData(ShowGuildCard);
    }

    public void OnShowGuildAid()
    {
        ShowPage(GuildAidPanel.SceneObject);
        GuildAidPanel.Init();
    }

    public void OnShowMemberShop()
    {
        ShowPage(GuildStorePanel.SceneObject);
        GuildStorePanel.OnShowMemberShop();
    }

    public void OnShowCaptianShop()
    {
        ShowPage(GuildStorePanel.SceneObject);
        GuildStorePanel.OnShowCaptainShop();
    }

    private void ShowPage(SceneObject inPage)
    {
        RefreshUI();
        GuildDataUI.SceneObject.SetActive(true);
        inPage.SetActive(true);
        BGBlur.SetActive(true);
    }

    /// <summary>A page that has changed the guild's figures shows them on the card again.</summary>
    private void ShowGuildCard() => GuildDataUI.SetData(GuildData);

    private static Node PageTab(GuildPanel ui, string inKey, string inName, Action inOpen) =>
        ButtonTab(inKey).Named(inName).OnClick(inOpen).Into(ui.ToggleButtonList);
}
