/*
 * Breaks one master table under a running title, waits for the error window, then mends the table
 * and retries with the window's OK. The table is broken by replacing the text loader on the shared
 * asset presenter, so the title has to be started first.
 */
using Engine.Resources;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Game.Tests.Support;
using Velto.Presenter;

namespace Game.Tests.Backend.Title;

/// <summary>The game-data step of the sign-in when a master table cannot be read, and the retry once it can.</summary>
public sealed class TitleMasterDataFailureTests : TestDevice
{
    /// <summary>
    /// A text cut off inside its first entry must be reported as malformed; a missing text fails
    /// the step too, but without that report.
    /// </summary>
    public static TheoryData<string?, bool> BrokenFoodTables => new()
    {
        { "{ \"Foods\": [ { \"Id\": ", true },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(BrokenFoodTables))]
    public void A_broken_foods_table_fails_the_game_data_step_with_its_window_and_ok_after_mending_signs_in(string? brokenText, bool reportedMalformed)
    {
        using var title = new TitleTestGame(Device);
        // The loader below captures this variable, so clearing it later mends the table for the
        // retry without replacing the loader.
        var broken = true;
        // The game's own resources, except the foods table while it is broken.
        AssetManagePresenter.Instance!.MasterTexts =
            name => Task.FromResult(broken && name == "foods_master" ? brokenText : Resources.Load<TextAsset>("Master/" + name)?.text);

        title.TouchScreen();
        title.StepUntil(() => title.IsErrorWindowOpen);

        Assert.Equal(TitlePresenter.LoginErrorTitle, title.ErrorWindow!.view!.titleText!.text);
        Assert.Equal(TitlePresenter.MasterFailedMessage, title.ErrorWindow!.view!.messageText!.text);
        Assert.DoesNotContain(TitlePresenter.ProgressTexts[2], title.ShownTexts);
        Assert.Equal(reportedMalformed, title.Game.Host.Logs.Lines.Any(l => l.Message == "Master foods_master is malformed."));

        broken = false;
        title.PressErrorOk();
        title.StepUntil(() => title.IsAtHome);

        Assert.NotNull(MasterDataPresenter.Instance!.Foods);
        Assert.True(MasterDataPresenter.Instance!.IsSuccessLoadMaster);
    }
}
