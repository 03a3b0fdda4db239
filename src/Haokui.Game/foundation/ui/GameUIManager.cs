using System.Reflection;

namespace Haokui.Game;

/// <summary>
/// Opens pages by name. There is no page stack: a page closes itself, and what lies beneath shows again.
/// A page that opens by itself waits its turn: while a pop-up is open or closing, or the full page in front is busy, it joins a
/// line and opens when the screen is quiet, one after the other in the order they came, if it still applies then.
/// </summary>
public sealed class GameUIManager(Node pageRootLayerTrans, Node popupPageLayerTrans) : SingletonComponent<GameUIManager>
{
    private static readonly FrozenDictionary<string, Type> PageTypes = typeof(BasePage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BasePage)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.GetCustomAttribute<PageAttribute>()!.Name);

    private readonly Dictionary<string, BasePage> PageDic = [];
    private readonly List<(BasePage Page, object[] Args)> waiting = [];
    private readonly List<(BasePage Under, BasePage Page, object[] Args)> following = [];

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

    /// <summary>The headers of the pages that can be seen, closing ones too, in world units.</summary>
    public IEnumerable<Rect> Headers() =>
        popupPageLayerTrans.Children.Select(frame => frame.Get<DialogWrap>()!.target).Prepend(curPage).OfType<BasePage>()
            .Where(page => page.root.Node.IsActive).Select(page => page.HeaderBand).OfType<Rect>();

    /// <summary>The pages that wait their turn, first in line first.</summary>
    public IEnumerable<BasePage> WaitingPages => waiting.Select(entry => entry.Page);

    /// <summary>Whether a page that opens by itself would open now: no pop-up can be seen and the full page in front admits one.</summary>
    public bool IsQuiet =>
        curPage is { IsOpen: true, AdmitsWaitingPages: true } && !popupPageLayerTrans.Children.Any(frame => frame.IsActive);

    /// <summary>Opens a page at once: what the player's own tap, purchase or video leads to.</summary>
    /// <remarks>The player then has the page before him, so the same page does not come again in its turn.</remarks>
    public BasePage SwitchPage(string pageName, params object[] args)
    {
        BasePage page = Build(pageName);
        waiting.RemoveAll(entry => entry.Page == page);
        return Show(page, args, isByItself: false);
    }

    /// <summary>
    /// Opens a page that the game brings up by itself, at once when the screen is quiet and nothing waits, or else in its turn,
    /// if <see cref="BasePage.StillApplies"/> then. What it announces must be stored by its feature, since the line is not.
    /// </summary>
    public void OpenInTurn(string pageName, params object[] args)
    {
        BasePage page = Build(pageName);
        if (waiting.Count > 0 || !IsQuiet)
        {
            waiting.Add((page, args));
        }
        else
        {
            Show(page, args, isByItself: true);
        }
    }

    /// <summary>
    /// Opens a page that the player's act leads to over <paramref name="under"/>, once that is in front again: after every pop-up
    /// that the same act, or an earlier one, brought up over it has closed. So rewards that follow one from another come one after
    /// the other. Nothing opens if <paramref name="under"/> has closed by then.
    /// </summary>
    public void OpenOver(BasePage under, string pageName, params object[] args) => following.Add((under, Build(pageName), args));

    /// <summary>Whether the page waits its turn.</summary>
    public bool IsWaiting(string pageName) => PageDic.TryGetValue(pageName, out BasePage? page) && waiting.Exists(entry => entry.Page == page);

    /// <summary>Builds a page, hidden, and has its sprites rasterised on other threads, so that it opens without making them.</summary>
    public void PrepareHidden(string pageName) => Stage.Current.PrepareHidden(BuildPage(pageName).root.Node);

    protected override void OnFrame(float deltaTime)
    {
        OpenFollowing();
        if (!IsQuiet || waiting.Count == 0)
        {
            return;
        }

        (BasePage page, object[] args) = waiting[0];
        waiting.RemoveAt(0);
        if (page.StillApplies(args))
        {
            Show(page, args, isByItself: true);
        }
    }

    /// <summary>Opens the first page that follows, if what it opens over is alone in front; drops those over closed pages.</summary>
    private void OpenFollowing()
    {
        following.RemoveAll(entry => !entry.Under.IsOpen);
        if (following.Count > 0 && following[0] is var (under, page, args)
            && !popupPageLayerTrans.Children.SkipWhile(frame => frame != under.root.Node).Skip(1).Any(frame => frame.IsActive))
        {
            following.RemoveAt(0);
            Show(page, args, isByItself: false);
        }
    }

    private BasePage Show(BasePage page, object[] args, bool isByItself)
    {
        page.root.Node.BringToFront();
        curPoppage = page;
        page.IsOpenedByItself = isByItself;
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
        BasePage page = Build(pageName);
        page.root.Node.BringToFront();
        page.root.Node.IsActive = false;
        return curPoppage = page;
    }

    /// <summary>Whether the page can be seen, which a pop-up can until its close tween has ended.</summary>
    public bool GetPageIsActive(string pageName) => PageDic.TryGetValue(pageName, out BasePage? page) && page.root.Node.IsActive;

    /// <summary>The page, if it has been built.</summary>
    public T? GetPage<T>()
        where T : BasePage => PageDic.GetValueOrDefault(NameOf<T>.Value) as T;

    public void CloseAllPopPage() => OpenPopups.ToList().ForEach(page => page.Close());

    private BasePage Build(string pageName)
    {
        if (!PageDic.TryGetValue(pageName, out BasePage? page))
        {
            PageDic[pageName] = page = (BasePage)Activator.CreateInstance(PageTypes[pageName])!;
            Node layer = page.IsPopup ? popupPageLayerTrans : pageRootLayerTrans;
            layer.Add(new Node()).Stretched().Hidden().Attach(new DialogWrap()).SetTarget(page, pageName);
        }

        return page;
    }

    private static class NameOf<T>
    {
        public static readonly string Value = typeof(T).GetCustomAttribute<PageAttribute>()!.Name;
    }
}
