/*
 * Tests the analytics record of screen visits by changing scenes in a headless game, calling the
 * presenter and reading back the event file it appends to. The scene change has to come before the
 * visit, because the record names the scene that was last left. A fixed clock and a chosen culture
 * make the date predictable, and both are put back after each test.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Common;
using Engine.Storage;
using Game.Tests.Support;
using Velto.Platform.Analytics;
using Velto.Presenter;

namespace Game.Tests.AppFrame.Ads;

public sealed class AnalyticsPresenterTests : IDisposable
{
    // 2020-06-05 12:07:09 UTC, a device nine hours ahead.
    private static readonly DateTimeOffset Instant = new(2020, 6, 5, 12, 7, 9, TimeSpan.Zero);

    /// <summary>
    /// Taken when the test object is built, before a test changes the culture, so that Dispose can
    /// restore it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    private static string EventFile => Path.Combine(DataFolder.Path, AnalyticsEventSink.RelativePath);

    /// <summary>
    /// A missing file counts as no events; otherwise each line is parsed as a JSON document of its
    /// own, so a record spread over several lines would fail here.
    /// </summary>
    private static JsonNode[] Events() =>
        File.Exists(EventFile) ? File.ReadAllLines(EventFile).Select(line => JsonNode.Parse(line)!).ToArray() : [];

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("th-TH")] // a Buddhist-era year and other digits would break the date's format
    [InlineData("ar-SA")]
    public void A_visit_appends_one_line_with_the_local_date_the_platform_and_the_scene_last_left(string culture)
    {
        using var game = GameTestHost.AtTitle();
        TimeUtility.Configure(new FixedClock(Instant, TimeSpan.FromHours(9)));
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        game.ChangeTo<Velto.Scene.HomeScene>();

        AnalyticsPresenter.Instance!.VisitScene("Home", new AnalyticsCustomParam().CustomParams);

        var visit = Assert.Single(Events());
        Assert.Equal("screen_visit", (string?)visit["event"]);
        Assert.Equal("Home", (string?)visit["screen_name"]);
        var parameters = visit["custom_params"]!.AsObject();
        // Compares the keys in order too, so moving a parameter breaks this test.
        Assert.Equal(["date", "platform", "lastScene"], parameters.Select(p => p.Key));
        // 12:07:09 UTC plus the nine-hour offset is 21:07:09 on the same day, with the same digits
        // and era in all three cultures.
        Assert.Equal("2020/06/05 21:07:09", (string?)parameters["date"]);
        Assert.Equal("Android", (string?)parameters["platform"]);
        Assert.Equal("Title", (string?)parameters["lastScene"]);
    }

    [Fact]
    public void Later_visits_append_and_name_the_screen_left_before_them_and_reused_parameters_do_not_throw()
    {
        using var game = GameTestHost.AtTitle();
        // One parameter collection serves both visits, so the second must cope with whatever the
        // first left in it and still write its own last scene: Title on the way to Home, then Home
        // on the way to Shop.
        var reused = new AnalyticsCustomParam().CustomParams;
        game.ChangeTo<Velto.Scene.HomeScene>();
        AnalyticsPresenter.Instance!.VisitScene("Home", reused);
        game.ChangeTo<Velto.Scene.ShopScene>();
        AnalyticsPresenter.Instance.VisitScene("Shop", reused);

        Assert.Equal(["Title", "Home"], Events().Select(e => (string?)e["custom_params"]!["lastScene"]));
    }

    /// <summary>
    /// Runs after the test method has ended and its game is disposed.
    /// </summary>
    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        TimeUtility.Configure(TimeProvider.System);
    }

    /// <summary>
    /// A clock that stands still, in a zone with a constant offset and no daylight saving, so local
    /// time is the given instant plus the offset.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now, TimeSpan offset) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Device", offset, "Device", "Device");
    }
}
