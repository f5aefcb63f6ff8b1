/*
 * Fills a scrolling list with one row per guild member, giving each row its member first and the
 * list's callback second.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>A guild's members, one row each.</summary>
public sealed class PlayerGuildDataListUI : Component
{
    [NotCloned]
    private List<PlayerGuildData> shown = [];

    public CenterScrollRect PlayerGuildDataUIList => Get<CenterScrollRect>()!;

    public List<PlayerGuildData> PlayerGuildDatas
    {
        get => shown;
        set
        {
            shown = value;
            PlayerGuildDataUIList.Fill(
                value,
                (PlayerGuildDataUI row, PlayerGuildData member) =>
                {
                    row.ShowMember(member);
                    row.SetCallback(Callback);
                }
            );
        }
    }

    public Action? Callback { get; private set; }

    public void SetData(List<PlayerGuildData> inMembers) => PlayerGuildDatas = inMembers;

    /// <summary>
    /// Does not touch rows already filled, so it has to be called before SetData.
    /// </summary>
    public void SetCallback(Action? inCallback) => Callback = inCallback;
}
