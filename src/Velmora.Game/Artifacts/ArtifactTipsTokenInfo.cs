/*
 * Fills the bracketed tokens of an artifact's function description with values from its current
 * properties. CreateNewSkillTips finds the tokens, parses each through SetTokenInfo and passes the
 * growing text through ReplaceTip.
 */
namespace Velmora.Game.Artifacts;

/// <summary>A bracketed place in an artifact's function description that shows a value of its present level.</summary>
public sealed class ArtifactTipsTokenInfo : SkillTipsTokenInfo
{
    public static ArtifactTipsTokenInfo CreateArtifactTokenInfo(string inToken)
    {
        var token = new ArtifactTipsTokenInfo();
        token.SetTokenInfo(inToken);
        return token;
    }

    public static string CreateNewSkillTips(ArtifactData inArtifact)
    {
        var description = inArtifact.StaticData?.ArtifactFunDrscription ?? "";
        // Matches come from the untouched description, so inserted values are not searched for
        // tokens. A missing row gives an empty text.
        return RegexPattern
            .Matches(description)
            .Aggregate(description, (text, match) => CreateArtifactTokenInfo(match.Value).ReplaceTip(text, inArtifact));
    }

    public string ReplaceTip(string inDescription, ArtifactData inArtifact)
    {
        // A token without a FunID reads a property; one with a FunID reads the combined skill
        // functions.
        var bag = inArtifact.PropertySetting;
        var value = string.IsNullOrEmpty(FunID)
            ? ProcessPropertyText(DefaultText, bag)
            : ProcessFunIDText(DefaultText, SkillFunctionInfo.GetCombinedSkillFunctionInfos(bag));
        return inDescription.Replace(Token, Highlight(value));
    }
}
