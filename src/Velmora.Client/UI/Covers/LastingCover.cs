namespace Velmora.Client.UI.Covers;

/// <summary>Makes the one copy of a cover that then outlives every scene.</summary>
internal static class LastingCover
{
    /// <summary>Several loads may be under way at once. The first to arrive is adopted, and the others are dropped.</summary>
    public static void Make<T>(string name, Func<T?> present, Action<T> adopt, Action<T>? then = null)
        where T : Component =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync<T>(
            name,
            made =>
            {
                if (made is null)
                    return;
                if (present() is null)
                {
                    made.SceneObject.SurvivesSceneLoad = true;
                    adopt(made);
                }
                else
                    made.SceneObject.DestroyNow();
                then?.Invoke(present()!);
            }
        );
}
