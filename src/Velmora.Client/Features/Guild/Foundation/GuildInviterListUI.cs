/*
 * Keeps the invitations and fills one row for each, passing every row the join callback and the
 * detail panel, which has to be set before SetData.
 */
namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>The invitations that guilds have sent the player.</summary>
public sealed class GuildInviterListUI : Component
{
    public List<GuildInviter> GuildInviters { get; private set; } = [];
    public Action? Callback { get; private set; }
    public GuildDetailPanel? GuildDetailPanel { get; set; }

    public CenterScrollRect GuildInviterUIList => Get<CenterScrollRect>()!;

    public void SetData(List<GuildInviter> inInviters, Action? inCallback)
    {
        (GuildInviters, Callback) = (inInviters, inCallback);
        GuildInviterUIList.Fill(
            inInviters,
            (GuildInviterUI row, GuildInviter inviter) =>
            {
                row.SceneObject.SetActive(true);
                // No invitation panel is passed, so the detail view opened from here does not
                // offer joining.
                row.OpensDetailIn(GuildDetailPanel);
                row.SetData(inviter);
                row.SetCallback(Callback);
            }
        );
    }
}
