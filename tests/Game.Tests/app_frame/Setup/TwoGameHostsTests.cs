/*
 * Checks that two games in one process keep their services, stored data, cipher and clock apart.
 * The static entry points answer for the host that is bound, so the side-by-side test calls Bind
 * before using them, and Look gathers one game's view into a Seen record for comparison. The
 * second test gives each game its own thread and lets both start at once.
 */
using Common;
using Common.Scene;
using Encrypt;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Setup;

namespace Game.Tests.AppFrame.Setup;

/// <summary>Two games on two engine hosts in one process, each with its own services and stored data.</summary>
public sealed class TwoGameHostsTests
{
    /// <summary>A stored record of the test's own.</summary>
    public sealed class Note
    {
        public string text = string.Empty;
    }

    /// <summary>What one game's services are while its host is bound.</summary>
    private sealed record Seen(SceneChanger Changer, MasterDataPresenter Masters, string StorePath, string? Cipher, DateTime Now, bool ReadsNote);

    /// <summary>
    /// Copies everything out while the game is bound, because the same statics give the other
    /// game's values after the next Bind.
    /// </summary>
    private static Seen Look(GameTestHost game)
    {
        game.Host.Bind();
        return new Seen(
            SceneChanger.Instance!, MasterDataPresenter.Instance!, PersistentDataStorageUtility.BASE_SAVE_PATH,
            AESCryption.Encrypt("same text"), TimeUtility.LocalNow, PersistentDataStorageUtility.TryRead<Note>(out _));
    }

    [Fact]
    public void Two_game_hosts_side_by_side_share_no_singleton_store_cipher_or_clock()
    {
        using var first = GameTestHost.AtTitle();
        using var second = GameTestHost.AtTitle();

        // Starting the second game may leave it bound, so the first is bound again to receive the
        // clock and the note below.
        first.Host.Bind();
        TimeUtility.Configure(new FixedClock(new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.Zero)));
        Assert.True(PersistentDataStorageUtility.Save(new Note { text = "only on the first device" }));
        // Stepping one game leaves the other where it was.
        first.Host.Step(10);

        var a = Look(first);
        var b = Look(second);
        Assert.NotSame(a.Changer, b.Changer);
        Assert.NotSame(a.Masters, b.Masters);
        Assert.NotEqual(a.StorePath, b.StorePath);
        // Both games encrypt the same text, so a different result means a different key or vector.
        Assert.NotEqual(a.Cipher, b.Cipher);
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5), a.Now);
        Assert.NotEqual(a.Now.Year, b.Now.Year);
        // The note was saved in the first game alone, so only that one may find it.
        Assert.Equal((true, false), (a.ReadsNote, b.ReadsNote));

        // Each game still plays on: the second's title takes its own touch to sign in.
        second.Host.Bind();
        Assert.Equal(["Title"], SceneChanger.Instance!.CurrentScenes);
        first.Host.Bind();
        Assert.Equal(["Title"], SceneChanger.Instance!.CurrentScenes);
    }

    [Fact]
    public void Two_game_hosts_on_their_own_threads_reach_their_titles_at_the_same_time()
    {
        // Each thread writes only to its own index, and the arrays are read after both have been
        // joined, so no lock is needed.
        var stores = new string[2];
        var failures = new Exception?[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            try
            {
                using var game = GameTestHost.AtTitle();
                game.Host.Step(30);
                Assert.Equal(["Title"], SceneChanger.Instance!.CurrentScenes);
                stores[i] = PersistentDataStorageUtility.BASE_SAVE_PATH;
            }
            catch (Exception e)
            {
                // An exception that escapes a thread would end the test process, so it is kept and
                // reported after the join.
                failures[i] = e;
            }
        })).ToArray();
        foreach (var thread in threads)
        {
            thread.Start();
        }
        foreach (var thread in threads)
        {
            thread.Join();
        }

        // Checked before the stores, because a failed thread leaves its path null and the next
        // assertion would hide the real cause.
        Assert.All(failures, Assert.Null);
        Assert.NotEqual(stores[0], stores[1]);
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        /// <summary>
        /// With UTC as the local zone, LocalNow gives the configured time unchanged on a machine in
        /// any zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
