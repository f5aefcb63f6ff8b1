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
        // The effects play under an unseen cover, and the answer to the request that they end in lifts it.
        Pass(0.5);
        WaitUntil(() => EmptyImageLoadingUI.Instance is not { SceneObject.IsActive: true }, seconds: 10);
        Look("Risen");
    }
}
