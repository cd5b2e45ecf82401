using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

namespace StillRivers.Common;

/// <summary>
/// A service of the running game: one live component per <typeparamref name="T"/> and engine host, found
/// among the host's loaded objects on first use and kept across scene unloads. A copy that arrives with a later scene (the
/// "Setup" scene loaded again, say) loses this component at once; its object stays.
/// </summary>
/// <typeparam name="T">The concrete service class.</typeparam>
public abstract class SingletonComponent<T> : Behaviour
    where T : SingletonComponent<T>
{
    // Each host finds and keeps its own instance, so two game hosts in one process never share one.
    private static readonly HostLocal<T?> instance = new();

    /// <summary>
    /// The live instance: the cached one while the engine has not destroyed it, else the first active
    /// object's <typeparamref name="T"/> over every loaded scene, else none (with an error in the log).
    /// </summary>
    public static T? Instance
    {
        get
        {
            // The engine's == treats a destroyed component as none, so a stale cache searches again.
            var live = instance.Value;
            if (live == null)
            {
                live = FindFirstActive<T>();
                instance.Value = live;
                if (live == null)
                {
                    Log.Error(typeof(T).Name + " がアタッチされたオブジェクトがシーンにありません。");
                }
            }
            return live;
        }
    }

    /// <summary>
    /// <see cref="Instance"/> when it is live, for code that goes on only then: true with the instance,
    /// false (with the same error in the log) when there is none.
    /// </summary>
    public static bool TryGetInstance([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? live)
    {
        live = Instance;
        return IsAlive(live);
    }

    /// <summary>Keeps the first instance alive across scene unloads and removes any later copy. Overrides call the base first.</summary>
    protected override void Awake()
    {
        var live = Instance;
        if (this == live)
        {
            DontDestroyOnLoad(gameObject);
            return;
        }
        Destroy(this);
        var holder = IsAlive(live) ? live.gameObject.name : "(なし)";
        Log.Error(typeof(T).Name + " は既に他のオブジェクトにアタッチされているため、コンポーネントを削除しました。アタッチされているオブジェクトは " + holder + " です.");
    }
}
