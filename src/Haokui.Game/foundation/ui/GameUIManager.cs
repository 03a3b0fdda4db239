using System.Reflection;

namespace Haokui.Game;

/// <summary>Opens pages by name. There is no page stack: a page closes itself, and what lies beneath shows again.</summary>
public sealed class GameUIManager(Node pageRootLayerTrans, Node popupPageLayerTrans) : SingletonComponent<GameUIManager>
{
    private static readonly FrozenDictionary<string, Type> PageTypes = typeof(BasePage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BasePage)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.GetCustomAttribute<PageAttribute>()!.Name);

    private readonly Dictionary<string, BasePage> PageDic = [];

    public static IEnumerable<string> PageNames => PageTypes.Keys;

    /// <summary>The full page that was opened last.</summary>
    public BasePage? curPage { get; private set; }

    /// <summary>The page of either kind that was brought to the front last.</summary>
    public BasePage? curPoppage { get; private set; }

    /// <summary>The pop-ups that are open, from back to front.</summary>
    public IEnumerable<BasePage> OpenPopups =>
        popupPageLayerTrans.Children.Select(frame => frame.Get<DialogWrap>()!.target).Where(page => page.IsOpen);

    /// <summary>The page that gets the taps.</summary>
    public BasePage? FrontPage => OpenPopups.LastOrDefault() ?? curPage;

    public BasePage SwitchPage(string pageName, params object[] args)
    {
        BasePage page = BringToFront(pageName);
        page.Open(args);
        if (!page.IsPopup)
        {
            if (curPage != page)
            {
                curPage?.Close();
            }

            curPage = page;
        }

        return page;
    }

    /// <summary>Builds a page and leaves it hidden, so that its widgets exist before it is first opened.</summary>
    public BasePage BuildPage(string pageName)
    {
        BasePage page = BringToFront(pageName);
        page.root.Node.IsActive = false;
        return page;
    }

    /// <summary>Whether the page can be seen, which a pop-up can until its close tween has ended.</summary>
    public bool GetPageIsActive(string pageName) => PageDic.TryGetValue(pageName, out BasePage? page) && page.root.Node.IsActive;

    /// <summary>The page, if it has been built.</summary>
    public T? GetPage<T>()
        where T : BasePage => PageDic.GetValueOrDefault(NameOf<T>.Value) as T;

    public void CloseAllPopPage() => OpenPopups.ToList().ForEach(page => page.Close());

    private BasePage BringToFront(string pageName)
    {
        if (!PageDic.TryGetValue(pageName, out BasePage? page))
        {
            PageDic[pageName] = page = (BasePage)Activator.CreateInstance(PageTypes[pageName])!;
            Node layer = page.IsPopup ? popupPageLayerTrans : pageRootLayerTrans;
            layer.Add(new Node()).Stretched().Hidden().Attach(new DialogWrap()).SetTarget(page, pageName);
        }

        page.root.Node.BringToFront();
        return curPoppage = page;
    }

    private static class NameOf<T>
    {
        public static readonly string Value = typeof(T).GetCustomAttribute<PageAttribute>()!.Name;
    }
}
