/*
 * Follows one upgrade of a skill of 'Ashveil' from its cost question to the result, starting from
 * an account whose count of "34" is set to 3.
 */
namespace Velmora.Tools.Tour;

/// <summary>Raising a Warden's skill, from the choice to the risen level.</summary>
public sealed class SkillUpgradeStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount("34", 3));
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("Skills");
        See("SkillUpgradePanel");
        Settle();
        Look("Skills");
        Click("Upgrade");
        Look("Ask");
        Click("SkillUpgradeCostItemCheckBox/OK");
        Pass(1);
        Look("Rising");
        // Polling the panel's selected skill ties "Risen" to the level itself, not to a fixed
        // delay.
        WaitUntil(() => Find<SkillUpgradePanel>("SkillUpgradePanel").NowSelectSkill?.Level == 2, seconds: 10);
        Look("Risen");
    }
}
