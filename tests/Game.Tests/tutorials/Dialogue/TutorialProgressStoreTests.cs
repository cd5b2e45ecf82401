/*
 * Checks how the tutorial's progress is kept in the device's preferences: the default of a fresh
 * device, a saved step read back by a second game on the same folder, and the range of values
 * accepted as known steps.
 */
using Engine.Storage;
using Game.Tests.Support;
using Velto.Presenter;
using static Velto.Presenter.TutorialPresenter;

namespace Game.Tests.Tutorials.Dialogue;

public sealed class TutorialProgressStoreTests
{
    [Fact]
    public void A_fresh_installation_is_a_new_player_and_a_stored_step_survives_a_restart()
    {
        var device = GameTestHost.NewDeviceFolder();
        try
        {
            using (var first = GameTestHost.AtTitle(device: device))
            {
                // Load falls back to the first step without writing it, so the key must still be
                // absent afterwards.
                Assert.Equal((int)TutorialProgress.HomeToInGame, TutorialProgressStore.Load());
                Assert.False(Preferences.HasKey(PREFERENCE_KEY));
                TutorialProgressStore.Save(TutorialProgress.Result);
            }

            using var second = GameTestHost.AtTitle(device: device);
            // The literal key and number pin the stored format: renaming the key or renumbering
            // the steps fails here.
            Assert.Equal(8, Preferences.GetInt("TutorialProgress"));
            Assert.True(TutorialProgressStore.Is(TutorialProgress.Result));
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void Only_the_fifteen_states_are_known_values(int value, bool known) =>
        Assert.Equal(known, TutorialProgressStore.IsKnown(value));
}
