using System.Diagnostics;

namespace Velmora.Engine.Assets;

/// <summary>Loads assets by address and shares each until its last user has released it. Main thread only.</summary>
public static class AssetStore
{
    private static readonly Dictionary<(AssetAddress, IAssetLoader), Entry> ByAddress = [];
    private static readonly Dictionary<object, Entry> ByAsset = new(ReferenceEqualityComparer.Instance);
    private static readonly Stack<Entry> Loading = [];
    private static readonly Dictionary<(AssetAddress, IAssetLoader), Func<object>> Begun = [];
    private static (IReadOnlyList<Type>? Source, IAssetLoader[] All) loaders;
    private static (int Frame, double Milliseconds) spent = (-1, 0);

    /// <summary>Begun loads that nobody has come for yet are kept, up to so many.</summary>
    private const int MostBegun = 256;

    /// <summary>Raised when a <see cref="Fetch{T}"/> fails. A broken asset is also logged as an error; a missing one is not.</summary>
    public static event Action<AssetException>? Failed;

    /// <summary>Set by a host that plays loads in another order: while it says so, a fetch of that address waits.</summary>
    public static Func<string, bool>? IsHeld { get; set; }

    /// <summary>Forgets every asset, patch and listener.</summary>
    public static void Reset()
    {
        ByAddress.Clear();
        ByAsset.Clear();
        Begun.Clear();
        Patches.Close();
        Failed = null;
        IsHeld = null;
        Underway = 0;
        FrameBudgetMs = null;
        spent = (-1, 0);
    }

    /// <summary>
    /// How long the fetches of one frame may spend loading before the rest wait for the next frame; unbounded when
    /// null. A screen that asks for many assets at once gets them over several short frames instead of one long one.
    /// The first fetch of a frame always loads, so that every fetch gets its turn.
    /// </summary>
    public static double? FrameBudgetMs { get; set; }

    /// <summary>How many fetches have yet to answer.</summary>
    public static int Underway { get; private set; }

    public static bool Exists(string address) => Exists<object>(address);

    public static bool Exists<T>(string address) => FindLoader(AssetAddress.Parse(address), typeof(T)) is not null;

    /// <summary>Loads at once from what is on this machine, or throws an <see cref="AssetException"/>.</summary>
    public static T Load<T>(string address)
        where T : class => (T)Load(address, typeof(T));

    public static object Load(string address, Type type)
    {
        var parsed = AssetAddress.Parse(address);
        var loader =
            FindLoader(parsed, type)
            ?? throw new AssetException($"There is no {type.Name} at {parsed}.") { IsMissing = Loading.Count == 0 };
        if (!ByAddress.TryGetValue((parsed, loader), out var entry) || entry.Catalog != Patches.Catalog)
            entry = Make(parsed, loader);

        entry.Users++;
        if (Loading.TryPeek(out var user))
            user.Parts.Add(entry.Asset);
        return entry.Asset;
    }

    /// <summary>
    /// Has the loader begin an asset that is about to be loaded on the cores that are free. It changes nothing that a
    /// load sees, and an address that cannot be loaded is left to the load to report.
    /// </summary>
    public static void Prepare(string address, Type type)
    {
        if (Begun.Count >= MostBegun)
            return;
        try
        {
            var parsed = AssetAddress.Parse(address);
            if (FindLoader(parsed, type) is not { } loader || ByAddress.ContainsKey((parsed, loader)))
                return;
            if (!Begun.ContainsKey((parsed, loader)) && loader.Begin(parsed) is { } finish)
                Begun[(parsed, loader)] = finish;
        }
        catch (Exception problem) when (problem is AssetException or IOException or FormatException)
        {
            // The load itself says what is wrong.
        }
    }

    /// <summary>
    /// A routine that answers on a later frame, with null on failure. It first downloads the patches that the asset
    /// needs; where one cannot be had, the older file serves.
    /// </summary>
    public static IEnumerator Fetch<T>(string address, Action<T?> done)
        where T : class
    {
        Underway++;
        Prepare(address, typeof(T));
        try
        {
            do yield return null;
            while (IsHeld?.Invoke(address) == true);
            var tried = new HashSet<Bundle>();
            T? asset;
            while (true)
            {
                while (IsFrameSpent())
                    yield return null;
                var started = Stopwatch.GetTimestamp();
                var wanted = LoadOrName(address, tried, out asset);
                Spend(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                if (wanted is null)
                    break;
                tried.Add(wanted);
                yield return Patches.Download([wanted]).Wait();
            }
            done(asset);
        }
        finally
        {
            Underway--;
        }
    }

    /// <summary>Gives back one load. The asset stays usable for whoever still points at it.</summary>
    public static void Release(object? asset)
    {
        if (asset is null || !ByAsset.TryGetValue(asset, out var entry) || --entry.Users > 0)
            return;

        ByAsset.Remove(asset);
        if (ByAddress.GetValueOrDefault(entry.Key) == entry)
            ByAddress.Remove(entry.Key);
        entry.Parts.ForEach(Release);
    }

    /// <summary>How many loads of the asset have not been released.</summary>
    public static int CountUsers(object asset) => ByAsset.GetValueOrDefault(asset)?.Users ?? 0;

    private static bool IsFrameSpent() =>
        FrameBudgetMs is { } budget && spent.Frame == Time.Frame && spent.Milliseconds >= budget;

    private static void Spend(double milliseconds) =>
        spent = (Time.Frame, (spent.Frame == Time.Frame ? spent.Milliseconds : 0) + milliseconds);

    internal static bool HasLoader(Type type) => Loaders().Any(loader => loader.AssetType == type);

    private static Bundle? LoadOrName<T>(string address, HashSet<Bundle> tried, out T? asset)
        where T : class
    {
        asset = null;
        try
        {
            using (Patches.InsistOnAllBut(tried))
                asset = Load<T>(address);
        }
        catch (BundleWantedException wanted)
        {
            return wanted.Bundle;
        }
        catch (AssetException problem)
        {
            if (!problem.IsMissing)
                Log.Error(problem.Message);
            Failed?.Invoke(problem);
        }
        return null;
    }

    private static Entry Make(AssetAddress address, IAssetLoader loader)
    {
        var entry = new Entry((address, loader), Patches.Catalog);
        if (Loading.Any(outer => outer.Key == entry.Key))
            throw new AssetException($"{address} needs itself.");

        Loading.Push(entry);
        try
        {
            entry.Asset = Begun.Remove(entry.Key, out var finish) ? finish() : loader.Load(address);
        }
        catch (Exception problem)
        {
            entry.Parts.ForEach(Release);
            if (problem is AssetException or BundleWantedException)
                throw;
            throw new AssetException($"{address} cannot be read: {problem.Message}", problem);
        }
        finally
        {
            Loading.Pop();
        }
        return ByAddress[entry.Key] = ByAsset[entry.Asset] = entry;
    }

    private static IAssetLoader? FindLoader(AssetAddress address, Type type) =>
        Loaders().FirstOrDefault(loader => loader.AssetType.IsAssignableTo(type) && loader.Serves(address));

    private static IAssetLoader[] Loaders()
    {
        if (loaders.Source != KnownTypes.All)
            loaders = (KnownTypes.All, [.. KnownTypes.Creatable(typeof(IAssetLoader)).Select(LoaderOfType)]);
        return loaders.All;
    }

    private static IAssetLoader LoaderOfType(Type type) =>
        loaders.All?.FirstOrDefault(loader => loader.GetType() == type)
        ?? (IAssetLoader)Activator.CreateInstance(type, nonPublic: true)!;

    private sealed class Entry((AssetAddress, IAssetLoader) key, Catalog catalog)
    {
        public readonly (AssetAddress, IAssetLoader) Key = key;
        public readonly Catalog Catalog = catalog;
        public readonly List<object> Parts = [];
        public object Asset = null!;
        public int Users;
    }
}
