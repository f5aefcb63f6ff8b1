namespace Velmora.Tools.Lint;

/// <summary>Checks the guild levels, the items that can be asked for as aid, and the crest of a guild without a frame.</summary>
public sealed class GuildLint : TableLint
{
    protected override void Check()
    {
        Each<GuildLevelStaticData>(row =>
        {
            var below = GuildLevelStaticData.GetStaticData(row.Level - 1);
            Require(row.Level == 1 || below is not null, "the level below it is missing");
            Require(
                row.ExpToNextLevel > (below?.ExpToNextLevel ?? 0),
                "ExpToNextLevel is a running total and must rise"
            );
        });
        Each<GuildAidItemStaticData>(row =>
        {
            AllExist("item with the tag", [row.ID], tag => ItemStaticData.Rows.Any(item => item.TagSet.Contains(tag)));
            Require(row.PerSupportCount > 0 && row.MaxCount >= row.PerSupportCount, "not even one support fits");
        });
        At("a guild without a frame", () => Picture(new GuildSubInfo().FrameIconPath));
    }
}
