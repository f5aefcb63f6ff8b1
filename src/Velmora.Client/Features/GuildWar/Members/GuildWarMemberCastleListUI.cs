namespace Velmora.Client.Features.GuildWar.Members;

// TODO(GuildWarCastleDataListUI): the castle views' list of member castles takes the place of this one; its rows for members
// who hold no castle are not AlreadyAttack.
/// <summary>The camp's members with their castles, in the order given.</summary>
public sealed class GuildWarMemberCastleListUI : Component
{
    public CenterScrollRect List;
    public SceneObject EmptyTip;

    /// <summary>Whether the list ranks the members' attacks, or else their defence.</summary>
    public bool IsAtkResult;

    public List<GuildWarCastleData> GuildWarCastleDatas
    {
        get;
        set
        {
            field = value;
            EmptyTip.SetActive(value.Count == 0);
            List.Fill(value, (GuildWarMemberCastleUI row, GuildWarCastleData data) => row.SetData(data));
        }
    } = [];

    public void SetData(List<GuildWarCastleData> inData) => GuildWarCastleDatas = inData;

    public static Node View() =>
        Part<GuildWarMemberCastleListUI>(ui =>
            Box()
                .Over(
                    RecyclingList(GuildWarMemberCastleUI.Height, Use<GuildWarMemberCastleUI>())
                        .Gap(Space.S)
                        .As(out ui.List)
                        .Fill(),
                    EmptyState("UI_GuildWar_NoMember", EIcon.Friends).As(out ui.EmptyTip).Fill().Hidden()
                )
        );
}
