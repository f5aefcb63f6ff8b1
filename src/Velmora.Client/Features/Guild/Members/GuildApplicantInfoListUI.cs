/*
 * Fills a scroll list with one GuildApplicantInfoUI for each entry and gives them all the same
 * callback, which a row runs once its entry has been dealt with.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>Applicants to the guild, or players found to invite.</summary>
public sealed class GuildApplicantInfoListUI : Component
{
    public List<GuildApplicantInfo> GuildApplicantInfos { get; private set; } = [];
    public Action? Callback { get; private set; }

    /// <summary>
    /// Looked up at each use; the component must be present, since SetData does not handle null.
    /// </summary>
    public CenterScrollRect GuildApplicantInfoUIList => Get<CenterScrollRect>()!;

    public void SetData(List<GuildApplicantInfo> inEntries, Action? inCallback)
    {
        (GuildApplicantInfos, Callback) = (inEntries, inCallback);
        GuildApplicantInfoUIList.Fill(
            inEntries,
            (GuildApplicantInfoUI row, GuildApplicantInfo entry) =>
            {
                row.SetData(entry);
                row.SetCallback(Callback);
            }
        );
    }
}
