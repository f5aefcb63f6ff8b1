/*
 * Gives a hero's empty comment board its first entries, one from each neighbour account that the
 * database finds. Seed first draws a few whole outfits and artifacts that all the authors share,
 * so the comments cluster around the same builds. Each author then gets a build from Build, a
 * handful of phrases, a date in the past and likes from other neighbours. A board that already
 * holds a comment is left as it is.
 */
namespace Velmora.LocalServer.Roles;

/// <summary>Has the made-up players comment on a Warden when its board is first read, each with a build to show.</summary>
public static class NeighbourComments
{
    private const int FavouriteCount = 3;

    public static void Seed(ServerDatabase inDatabase, RoleStaticData inHero)
    {
        if (
            inHero is not { IsHero: true, Job: not RoleJob.Other }
            || StoredComment.BoardOf(inDatabase, inHero.ID).Count > 0
        )
            return;
        var neighbours = ServerWorld.NeighbourCUIDs.Select(inDatabase.FindAccount).OfType<AccountData>().ToList();
        // A group of one level and set combination counts only when it covers each part, so Build
        // can fill each slot from a single group.
        var outfits = Favourites(EquipmentStaticData.Rows.GroupBy(row => (row.EquipLV, row.Sets)).Where(IsWholeOutfit));
        var artifacts = Favourites(
            ArtifactStaticData.Rows.Where(row => row.Job == inHero.Job || row.Job == RoleJob.Other)
        );
        foreach (var author in neighbours)
        {
            var comment = new StoredComment();
            var phrases = Favourites(RoleCommentStaticData.StaticDataList)
                .Take(MathHelper.RandomInt(1, FavouriteCount, inContainMax: true));
            comment.Write(
                inDatabase,
                author.Info,
                Build(inHero, outfits.PickOrDefault(), artifacts.PickOrDefault()),
                phrases.Select(phrase => phrase.ID)
            );
            comment.Data.LastUpdateTime = TimeHelper.NowTime.AddDays(-MathHelper.RandomInt(1, 30));
            // The author is left out, and each other neighbour has an even chance of liking the
            // comment.
            foreach (var reader in neighbours.Where(other => other != author && MathHelper.CheckRate(0.5f)))
                comment.SwitchLike(reader.ID);
            // Saving comes last so that the stored comment includes the date and likes set above.
            comment.Save(inDatabase);
        }
    }

    /// <summary>
    /// Sorting by a random key shuffles the choices before the first three are taken; a shorter
    /// list is returned whole.
    /// </summary>
    private static List<T> Favourites<T>(IEnumerable<T> choices) =>
        [.. choices.OrderBy(_ => MathHelper.RandomFloat(0, 1)).Take(FavouriteCount)];

    private static bool IsWholeOutfit(IEnumerable<EquipmentStaticData> pieces) =>
        pieces.DistinctBy(row => row.Part).Count() == RoleCommentData.MaxEquipmentCount;

    private static RoleData Build(
        RoleStaticData hero,
        IEnumerable<EquipmentStaticData>? outfit,
        ArtifactStaticData? artifact
    )
    {
        var role = RoleData.CreateRoleData(hero.ID, 1, "")!;
        role.Star = RoleStaticData.MaxStar;
        // Star is set first, so MaxLV is read from the Warden at its full star.
        role.LV = role.MaxLV - MathHelper.RandomInt(0, 10);
        role.AwakenLV = RoleCommentData.MaxAwakenLV;
        role.ArtifactData = artifact is null ? null : ArtifactData.CreateArtifactData(artifact.ID, "");
        role.ArtifactData?.IsNew = false;
        // One row is kept for each part. With six parts, indexes 0 to 3 take the first set and 4
        // and 5 the second; where the row lists no such set, the piece keeps its own.
        foreach (var (index, row) in (outfit ?? []).DistinctBy(row => row.Part).Index())
        {
            var piece = EquipmentData.CreateRandomEquipment(DropItem.CreateTempDropItemByStaticItem(row.ID, 1), "")!;
            // Four of one set and two of another complete both, whatever their sizes.
            piece.Set = row.SetList.ElementAtOrDefault(index / 4) ?? piece.Set;
            piece.IsNew = false;
            role.EquipmentMap[row.Part.ToString()] = piece;
        }
        return role;
    }
}
