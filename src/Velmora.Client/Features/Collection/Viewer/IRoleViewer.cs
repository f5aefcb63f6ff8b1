namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>A screen that shows one Warden in one skin.</summary>
internal interface IRoleViewer
{
    RoleStaticData? RoleStaticData { get; }
    int NowSkinIndex { get; }
}
