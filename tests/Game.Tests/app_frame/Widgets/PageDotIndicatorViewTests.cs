/*
 * Checks how a row of page dots grows, hides and focuses its dots, on a headless engine host. The
 * constructor registers a dot template, starts an empty scene and puts the indicator on a laid-out
 * row, and the tests then call InstantiateDots and SetFocusDot on it. Results are read back from
 * the row's children: Looks turns the whole row into one character per dot, while LookOf gives one
 * dot's exact size, colour and share. xUnit makes a new instance for each test, so host and dot
 * pool start fresh, and Dispose ends the host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Resources;
using Engine.UI;
using Velto.View;

namespace Game.Tests.AppFrame.View;

public sealed class PageDotIndicatorViewTests : IDisposable
{
    private const string DotPath = "Prefabs/UI/PageDot";

    private readonly EngineHost _host;
    private readonly PageDotIndicatorView _indicator;

    public PageDotIndicatorViewTests()
    {
        _host = EngineHost.CreateHeadless();
        // Registered before the load at the end of this constructor, which asks for the template
        // by the same path.
        _host.Templates.Register(DotPath, BuildDot);
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var row = RectTransform.Create("Dots", canvas.transform, Vector2.Zero, new Vector2(400, 60));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // With width and height control off, the dots keep the sizes the view gives them, which
        // the tests compare.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        _indicator = row.gameObject.AddComponent<PageDotIndicatorView>();
        _indicator.pageDotTemplate = Engine.Resources.Resources.Load<Template>(DotPath);
        _indicator.dotsContainer = row;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first dot gets the focus only if the requested count shows the whole pool. Three dots
    /// from an empty pool give FUU, two out of three give UU- with no focus at all, and five give
    /// FUUUU although the second dot was focused before. The final child count of 5 shows that the
    /// three old dots were reused and two were added.
    /// </summary>
    [Fact]
    public void The_pool_grows_hides_the_surplus_and_focuses_only_the_first_dot_when_it_shows_them_all()
    {
        _indicator.InstantiateDots(3);
        Assert.Equal("FUU", Looks());

        _indicator.SetFocusDot(2);
        _indicator.InstantiateDots(2);
        Assert.Equal("UU-", Looks());
        _indicator.SetFocusDot(1);
        Assert.Equal("UF-", Looks());

        _indicator.InstantiateDots(5);
        Assert.Equal("FUUUU", Looks());
        Assert.Equal(5, _indicator.transform.childCount);
    }

    /// <summary>
    /// Looks reports a small dot as U whatever its colour, so the colours of new dots are compared
    /// here directly.
    /// </summary>
    [Fact]
    public void New_dots_have_the_unfocused_colour_from_the_start_and_the_first_the_focused_one()
    {
        _indicator.InstantiateDots(3);

        Assert.Equal(
            [PageDotView.FocusDotColor, PageDotView.UnFocusDotColor, PageDotView.UnFocusDotColor],
            Enumerable.Range(0, 3).Select(i => LookOf(i).Colour));
    }

    /// <summary>
    /// The row goes from FUU to UFU, then shrinks to one dot. When the second dot comes back it is
    /// grey again but still has its focused size, hence the small u.
    /// </summary>
    [Fact]
    public void A_dot_shown_again_starts_grey_and_keeps_its_size()
    {
        _indicator.InstantiateDots(3);
        _indicator.SetFocusDot(1);
        _indicator.InstantiateDots(1);

        _indicator.InstantiateDots(2);

        Assert.Equal("Uu-", Looks());
    }

    [Fact]
    public void Dots_made_while_a_scene_is_built_show_their_focus()
    {
        _host.Scenes.Register("Shop", () =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
            // No dotsContainer is set on this indicator, and the dots are then found as children
            // of its own object.
            var indicator = canvas.AddComponent<PageDotIndicatorView>();
            indicator.pageDotTemplate = _indicator.pageDotTemplate;
            indicator.InstantiateDots(2);
        });
        Engine.Scenes.SceneManager.LoadSceneAsync("Shop", Engine.Scenes.LoadSceneMode.Additive);
        _host.Step();

        var built = Engine.Scenes.SceneManager.GetSceneByName("Shop").GetRootGameObjects()[0].transform;
        Assert.Equal(PageDotView.FocusDotColor, built.GetChild(0).gameObject.GetComponent<PageDotView>()!.dotImage!.color);
    }

    /// <summary>
    /// With an empty pool, even index 0 has no dot and must not throw. With two dots the valid
    /// indexes are 0 and 1, so 4 and -1 leave FU as it was.
    /// </summary>
    [Fact]
    public void Zero_dots_or_a_focus_on_a_missing_dot_change_nothing()
    {
        _indicator.InstantiateDots(0);
        _indicator.SetFocusDot(0);
        Assert.Equal(0, _indicator.transform.childCount);

        _indicator.InstantiateDots(2);
        _indicator.SetFocusDot(4);
        _indicator.SetFocusDot(-1);
        Assert.Equal("FU", Looks());
    }

    [Fact]
    public void A_focused_dot_is_large_white_and_takes_a_bigger_share_of_the_row()
    {
        _indicator.InstantiateDots(2);
        _indicator.SetFocusDot(1);
        _host.Step();

        Assert.Equal((PageDotView.UnFocusSizeDelta, PageDotView.UnFocusDotColor, 0.5f), LookOf(0));
        Assert.Equal((PageDotView.FocusSizeDelta, PageDotView.FocusDotColor, 1.5f), LookOf(1));
    }

    private (Vector2 Size, Engine.Rendering.Color Colour, float Share) LookOf(int index)
    {
        var dot = _indicator.transform.GetChild(index).gameObject.GetComponent<PageDotView>()!;
        return (dot.dotRectTr!.sizeDelta, dot.dotImage!.color, dot.layoutElement!.flexibleWidth);
    }

    // F focused, U unfocused, u grey but focused in size, - hidden.
    private string Looks() => string.Concat(Enumerable.Range(0, _indicator.transform.childCount).Select(i =>
    {
        var dot = _indicator.transform.GetChild(i).gameObject.GetComponent<PageDotView>()!;
        var grey = dot.dotImage!.color == PageDotView.UnFocusDotColor;
        var large = dot.dotRectTr!.sizeDelta == PageDotView.FocusSizeDelta;
        // Hidden is tested first because a hidden dot keeps its old size and colour.
        return !dot.gameObject.activeSelf ? '-' : (large, grey) switch { (true, false) => 'F', (true, true) => 'u', _ => 'U' };
    }));

    /// <summary>
    /// Stands in for the dot prefab and fills the view's references by hand. The image colour is
    /// left unset, so the colours the tests see come from the view.
    /// </summary>
    private static GameObject BuildDot()
    {
        var go = new GameObject("PageDot", typeof(RectTransform), typeof(Image), typeof(LayoutElement), typeof(PageDotView));
        var dot = go.GetComponent<PageDotView>()!;
        dot.dotRectTr = (RectTransform)go.transform;
        dot.dotRectTr.sizeDelta = PageDotView.UnFocusSizeDelta;
        dot.dotImage = go.GetComponent<Image>();
        dot.layoutElement = go.GetComponent<LayoutElement>();
        return go;
    }
}
