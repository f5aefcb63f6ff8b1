namespace Velmora.Game.GuildWar.Ranking;

/// <summary>A tier of the guild ladder, which a guild reaches by both its score and its relative place.</summary>
internal sealed record GuildWarTier(int MinScore, float MaxRankRate, string TitleKey, float RewardRate)
{
    private static readonly GuildWarTier Lowest = new(0, 1, "UI_Guild_SectionNameLV1", 1);

    private static readonly GuildWarTier[] Higher =
    [
        new(11000, 0.2f, "UI_Guild_SectionNameLV5", 5),
        new(10600, 0.4f, "UI_Guild_SectionNameLV4", 4),
        new(10300, 0.6f, "UI_Guild_SectionNameLV3", 3),
        new(10000, 0.8f, "UI_Guild_SectionNameLV2", 2),
    ];

    public static GuildWarTier Of(int inScore, float inRankRate) =>
        Higher.FirstOrDefault(tier => inScore >= tier.MinScore && inRankRate <= tier.MaxRankRate, Lowest);
}
