/*
 * Fills one card from a drawn item. SetData shows either the Warden's icon or the artifact's tile,
 * works out the rank from the stars, and from that rank takes the background colour and the one
 * light behind the card. The caller decides whether the item is new; whether it went to storage is
 * looked up in the account here.
 */
namespace Velmora.Client.Features.Summon.Results;

/// <summary>One card of a draw: its rank's colour, and marks for new to the collection and sent to storage.</summary>
public sealed partial class SummonResultItemUI : Component
{
    private SceneObject NewTip,
        LibraryTip;
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private Image RoleRankBG;
    private SceneObject RoleMonlightEffectTemplate,
        RoleGoldEffectTemplate,
        RoleRareEffectTemplate,
        ArtifactGoldEffectTemplate,
        ArtifactRareEffectTemplate;

    public ESummonRank Rank { get; private set; } = ESummonRank.Normal;
    /// <summary>
    /// ShowRankTemplateList hides all of these before it shows one, so an effect left out would
    /// stay lit when the card is filled again.
    /// </summary>
    public IReadOnlyList<SceneObject> AllEffectTemplateList =>
        [
            RoleMonlightEffectTemplate,
            RoleGoldEffectTemplate,
            RoleRareEffectTemplate,
            ArtifactGoldEffectTemplate,
            ArtifactRareEffectTemplate,
        ];

    /// <summary>The rank of an artifact's star; an artifact is never moonlit.</summary>
    public static ESummonRank ProcessRank(int inStar) =>
        inStar switch
        {
            5 => ESummonRank.Gold,
            4 => ESummonRank.Rare,
            _ => ESummonRank.Normal,
        };

    public DropItem? DropItem { get; private set; }

    private AccountData Account => this.Session.Account;

    /// <summary>
    /// Rank must be settled before ShowRankTemplateList and the colour lookup, since both read it.
    /// A five-star Warden of the light or dark element becomes Monlight, any other five-star Warden
    /// Gold, and an entry without stars counts as 0 and becomes Normal.
    /// </summary>
    public void SetData(DropItem inEntry, bool inIsSelective, bool inIsNew)
    {
        DropItem = inEntry;
        RoleIconUI.SceneObject.SetActive(inEntry.RoleData is not null);
        ArtifactInfoUI.SceneObject.SetActive(inEntry.RoleData is null);
        if (inEntry.RoleData is { } role)
            RoleIconUI.SetData(role);
        else
            ArtifactInfoUI.SetData(inEntry.Artifact);
        // The card ranks by the star that the Warden has now; the reveal went by the one that it starts with.
        Rank = inEntry.RoleData is { } drawnRole
            ? drawnRole switch
            {
                { Star: 5, StaticData.IsLightDarkElement: true } => ESummonRank.Monlight,
                _ => ProcessRank(drawnRole.Star),
            }
            : ProcessRank(inEntry.Artifact?.StaticData?.Star ?? 0);
        ShowRankTemplateList(inEntry.RoleData is not null);
        // The map is read by index, so it needs a colour for each rank that a card can get.
        RoleRankBG.Color = GameSettingControl.Instance.SummonRankColorMap[Rank].ToColor();
        NewTip.SetActivity(inIsNew);
        // An item counts as stored when the account's own container has no entry under its _id. A
        // selective summon shows no such mark, and an entry with neither Warden nor artifact gets
        // none either.
        LibraryTip.SetActivity(
            !inIsSelective
                && (
                    inEntry.RoleData is { } drawn
                        ? Account.RoleDataContainer.GetRoleByID(drawn._id) is null
                        : inEntry.Artifact is { } artifact && Account.Artifacts.GetArtifactByID(artifact._id) is null
                )
        );
    }

    private void ShowRankTemplateList(bool isRole)
    {
        foreach (var effect in AllEffectTemplateList)
            effect.SetActive(false);
        // Normal cards fall through to null and show no light, as would an artifact ranked
        // Monlight, for which there is no effect.
        var shown = (Rank, isRole) switch
        {
            (ESummonRank.Rare, true) => RoleRareEffectTemplate,
            (ESummonRank.Gold, true) => RoleGoldEffectTemplate,
            (ESummonRank.Monlight, true) => RoleMonlightEffectTemplate,
            (ESummonRank.Rare, false) => ArtifactRareEffectTemplate,
            (ESummonRank.Gold, false) => ArtifactGoldEffectTemplate,
            _ => null,
        };
        shown?.SetActive(true);
    }
}
