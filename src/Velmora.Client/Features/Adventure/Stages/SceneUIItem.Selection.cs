namespace Velmora.Client.Features.Adventure.Stages;

public sealed partial class SceneUIItem
{
    /// <summary>A chapter's stages in a column under its heading, each a card that its panel selects.</summary>
    internal static Node SelectableList(Action<SceneUIItem> onSelect, out CenterScrollRect outScroll) =>
        Column(
            Label("UI_Activity_Stages", Style.Strong.Muted),
            RecyclingList(
                    132,
                    Part<SceneUIItem>(node =>
                        Card(height: 132)
                            .Row(node.Summary().Grow())
                            .Over(SelectionFrame().As(out node.SelectTip).Hidden())
                            .Named("Stage")
                            .OnClick(onSelect, node)
                    )
                )
                .Gap(Space.S)
                .As(out outScroll)
                .Grow()
        );

    /// <summary>Frames the chosen stage among those in sight, and no other.</summary>
    public static void ShowSelected(CenterScrollRect inScroll, string? inStaticID) =>
        inScroll
            .GetAllInChildren<SceneUIItem>()
            .ForEach(node => node.SelectTip.SetActivity(node.SceneData?.StaticID == inStaticID));
}
