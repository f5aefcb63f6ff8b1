namespace Velmora.Game.Account.Login;

/// <summary>What a server announces before the login: whether it is open, to which versions, and where the patches are.</summary>
public class BulletinInfo
{
    public bool IsOpen = true;
    public string NewVersionURL = "http://localhost/download";
    public List<string> AvailableVersions = [];
    public int TimeOffset = TimeHelper.DefaultUtcOffset;
    public string PathDomain = "http://localhost:8088/GamePatch";
    public string PathDomains = "";
    public string PatchPosFix = "";
    public bool IsSandbox;
    public string NewCatalogName = "catalog_001";
    public string? RedirectVersion;
    public string? RedirectURL;
    public string AnnouceDomain = "http://localhost/banner.jsp?gameId=Velmora_";

    public List<string> PatchDomainList => [PathDomain, .. StaticDataHelper.GetListStrings(PathDomains)];
    public List<string> RedirectVersionList => StaticDataHelper.GetListStrings(RedirectVersion);
    public List<string> RedirectURLList => StaticDataHelper.GetListStrings(RedirectURL);

    /// <summary>None after the last domain, and for one that is not listed.</summary>
    public string? GetNextPatchDomain(string inDomain) =>
        PatchDomainList.SkipWhile(domain => domain != inDomain).ElementAtOrDefault(1);

    public bool IsVersionAvailable(string inVersion) => AvailableVersions.Contains(inVersion);

    /// <summary>A version that is sent to another server is not offered as an update.</summary>
    public bool CanUpdateVersion(string inVersion)
    {
        List<string> offered = [.. AvailableVersions];
        if (!string.IsNullOrEmpty(RedirectVersion))
            offered.Remove(RedirectVersion);
        return offered.LastOrDefault() != inVersion;
    }
}
