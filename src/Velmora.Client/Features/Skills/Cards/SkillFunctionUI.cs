namespace Velmora.Client.Features.Skills.Cards;

/// <summary>One term of a skill's description and its meaning.</summary>
public sealed class SkillFunctionUI : Component
{
    public TextLabel Name,
        Description;
    private SkillTipsExtraInfo? Function;

    public void SetData(SkillTipsExtraInfo inFunction)
    {
        Function = inFunction;
        Name.SetTextValue(inFunction.Name);
        Description.SetTextValue(inFunction.Description);
    }
}
