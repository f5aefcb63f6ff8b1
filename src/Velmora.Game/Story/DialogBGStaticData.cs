namespace Velmora.Game.Story;

/// <summary>What a dialogue record says about one of its two background layers.</summary>
public sealed record DialogBGStaticData(string BG, string Motion, string TalkMotion, string BoolMotion)
{
    public List<string> BGMotionList => StaticDataHelper.GetListStrings(Motion);
    public List<string> BGBoolMotionList => StaticDataHelper.GetListStrings(BoolMotion);
}
