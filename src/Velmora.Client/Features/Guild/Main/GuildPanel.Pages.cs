namespace Velmora.Client.Features.Guild.Main;

/// <summary>The guild's other pages, each over the hall, and each redrawing the guild's card when it has changed it.</summary>
public sealed partial class GuildPanel
{
    public void OnShowGuildQuest() => GuildQuestPanel.Open();

    public void OnShowGuildDonated() => GuildDonatedPanel.Open(RefreshUIInfo);

    public void OnShowGuildAid() => GuildAidPanel.Open();

    public void OnShowMemberShop() => GuildStorePanel.Open(RefreshUIInfo);

    public void OnShowCaptianShop() => GuildStorePanel.Open(RefreshUIInfo, isCaptainShop: true);

    private static Node PageButton(string inKey, string inName, Action inOpen) =>
        SecondaryButton(inKey).Named(inName).OnClick(inOpen);
}
