/*
 * Gives screens a shared look for a change of level. Look builds the two icon and text pairs and
 * hands them out, and the caller then fills each pair with a call to Show.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>An arena level before and after, side by side with an arrow between.</summary>
internal static class PVPRankChange
{
    public static Node Look(
        float inIconSide,
        float inArrowSide,
        out Image outOldIcon,
        out TextLabel outOldText,
        out Image outNewIcon,
        out TextLabel outNewText
    ) =>
        Row(
                Column(
                        Picture().Size(inIconSide).Named("OldRankIcon").As(out outOldIcon),
                        Label(Style.Strong).Named("OldRankText").As(out outOldText)
                    )
                    .Center(),
                Icon(EIcon.Next, inArrowSide),
                Column(
                        Picture().Size(inIconSide).Named("NewRankIcon").As(out outNewIcon),
                        Label(Style.Strong.Gold).Named("NewRankText").As(out outNewText)
                    )
                    .Center()
            )
            .Gap(Space.XL)
            .Center();

    /// <summary>
    /// Called once for the old level and once for the new. A null level blanks the text and passes
    /// null as the art, so nothing of a former level's name remains.
    /// </summary>
    public static void Show(Image inIcon, TextLabel inText, PVPLVStaticData? inLevel)
    {
        inIcon.ShowArt(inLevel?.Icon);
        inText.Text = inLevel?.RankName ?? "";
    }
}
