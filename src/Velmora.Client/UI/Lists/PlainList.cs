namespace Velmora.Client.UI.Lists;

/// <summary>Fills a short list from a hidden template.</summary>
public static class PlainList
{
    /// <summary>Shows one copy for each item beside the template, reusing earlier copies, and returns them in order.</summary>
    public static List<TView> Fill<TView, TItem>(
        this TView template,
        IEnumerable<TItem> items,
        Action<TView, TItem> show
    )
        where TView : Component
    {
        var views = (List<TView>)(template.GetOrAdd<TemplateCopies>().Views ??= new List<TView>());
        EngineHelper.ReFillDatasToUIList(items, views, template, (item, view) => show(view, item));
        return views;
    }
}
