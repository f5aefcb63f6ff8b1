namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>One player's ranked standing: the season's record and its place.</summary>
public sealed class RTARankData
{
    public RTARankPlayerInfo? PlayerInfo;
    public int Rank;

    public int Score => PlayerInfo?.Score ?? 0;
    public long CUID => PlayerInfo?.PlayerInfo?.CUID ?? 0;

    public RTALVStaticData? GetLVStaticData() => RTALVStaticData.GetStaticData(this);
}
