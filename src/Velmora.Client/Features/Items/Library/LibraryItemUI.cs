namespace Velmora.Client.Features.Items.Library;

/// <summary>One stored kind of role or artifact and how many of it.</summary>
public sealed partial class LibraryItemUI : Component
{
    public const string Name = "Library/LibraryItemUI";

    public LibraryData? LibraryData { get; private set; }
    private RoleIconUI RoleIcon;
    private ArtifactInfoUI ArtifactInfoUI;
    private TextLabel Count;
    private SceneObject Lock;
    private Action<LibraryItemUI>? OnRemoveAction;

    /// <summary>Copies of this rarity and above may be taken out but not sold.</summary>
    public static bool IsProtected(LibraryData inData) =>
        (inData.IsRole ? inData.RoleStaticData?.InitStar : inData.ArtifactStaticData?.Star) >= 5;

    public void SetData(LibraryData inData, bool inIsNowSell)
    {
        LibraryData = inData;
        RoleIcon.SetActivity(inData.IsRole);
        ArtifactInfoUI.SetActivity(!inData.IsRole);
        if (inData.IsRole)
            RoleIcon.SetData(RoleData.CreateRoleData(inData.StaticID, 1, ""));
        else
        {
            // A stored copy is no news: only records in the bag carry that mark.
            var shown = ArtifactData.CreateArtifactData(inData.StaticID, "");
            shown.IsNew = false;
            ArtifactInfoUI.SetData(shown);
        }
        Lock.SetActive(inIsNowSell && IsProtected(inData));
        Count.Text = $"{inData.ItemData.Count}";
    }

    public void OnRemove() => OnRemoveAction?.Invoke(this);

    public void WhenTapped(Action<LibraryItemUI> inAction) => OnRemoveAction = inAction;

    protected override void OnCreate()
    {
        RoleIcon.OnClick = _ => OnRemove();
        ArtifactInfoUI.OnClick = _ => OnRemove();
    }

    [Template(Name)]
    static Node Build(LibraryItemUI ui) =>
        Box(TileSide, TileSide)
            .Over(
                Use(RoleIconUI.Small).As(out ui.RoleIcon).Fill().Hidden(),
                Use(ArtifactInfoUI.Tile)
                    .Set<ArtifactInfoUI>(card => (card.IsShowTip, card.IsLongTipShowTips) = (false, true))
                    .As(out ui.ArtifactInfoUI)
                    .Fill()
                    .Hidden(),
                // Over the row of stars at the foot of a Warden's or an artifact's tile.
                TileCount(Label(Style.Small).As(out ui.Count), lift: 26),
                Mark(EIcon.Lock, Theme.Danger).As(out ui.Lock).At(EAnchor.TopLeft, 4, 4).Hidden()
            );
}
