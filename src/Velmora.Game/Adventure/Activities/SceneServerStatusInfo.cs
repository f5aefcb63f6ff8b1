namespace Velmora.Game.Adventure.Activities;

/// <summary>The account status that an activity's artifact grants, by how far it is enhanced.</summary>
public sealed class SceneServerStatusInfo
{
    public string ID = "";
    public EActivityExtraDropCheckType Type;
    public List<ValueCondition> Conditions = [];

    /// <summary>The status of the last condition that holds, or an empty one.</summary>
    public AccountStatusData AddNewAccountStatus(ArtifactData inArtifact) =>
        inArtifact.StaticID == ID
        && Conditions.FindLast(condition => condition.CheckCondition(inArtifact.Enhance)) is { } reached
            ? AccountStatusData.CreateByActivity(reached.ID, TimeHelper.NowTime)
            : new();
}
