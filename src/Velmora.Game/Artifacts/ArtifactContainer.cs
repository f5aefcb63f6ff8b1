namespace Velmora.Game.Artifacts;

/// <summary>The player's artifacts; one that an answer replaces moves to the end.</summary>
public sealed class ArtifactContainer
{
    public List<ArtifactData> Datas = [];

    public List<ArtifactData> GetNoEquipArtifacts() => Datas.FindAll(artifact => !artifact.IsEquiped);

    /// <summary>Worn artifacts take no room in the bag.</summary>
    public bool IsArtifactFull(AccountData inAccountData) =>
        GetNoEquipArtifacts().Count >= inAccountData.AccountSaveData.ArtifactPackMaxCount;

    public ArtifactData? GetArtifactByID(string? inID) =>
        string.IsNullOrEmpty(inID) ? null : Datas.Find(artifact => artifact._id == inID);

    /// <summary>The unworn artifacts that the role's class can wear, best first.</summary>
    public List<ArtifactData> GetAllArtifactByRole(RoleData inRole) =>
        new ArtifactFilterInfo { Jobs = [inRole.StaticData?.Job ?? RoleJob.Other, RoleJob.Other] }.FilterList(
            GetNoEquipArtifacts()
        );

    /// <summary>Takes the artifacts of an answer and returns the copies that they replace, last first.</summary>
    public List<ArtifactData> RefreshArtifacts(IReadOnlyList<ArtifactData> inArtifacts) =>
        Datas.ReplaceAtEnd(inArtifacts, artifact => artifact._id);

    public ArtifactData? RefreshArtifact(ArtifactData inArtifact) => RefreshArtifacts([inArtifact]).FirstOrDefault();

    public ArtifactData? RemoveData(ArtifactData inArtifact) =>
        Datas.FindAndRemove(artifact => artifact._id == inArtifact._id);
}
