using Engine.Hosting;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.Device;

/// <summary>Whether the network can be reached.</summary>
public enum NetworkReachability
{
    /// <summary>No network (or a setting or the debug switch says so).</summary>
    NotReachable,

    /// <summary>The network can be reached.</summary>
    ReachableViaLocalAreaNetwork,
}

/// <summary>The application's links to the world outside, for the host on the calling thread.</summary>
public static class Application
{
    /// <summary>
    /// Reachable unless the setting <see cref="DeviceServices.UnreachableSetting"/> is "true" or
    /// <see cref="forceUnreachable"/> is set. Cheap enough to read every frame.
    /// </summary>
    public static NetworkReachability internetReachability =>
        EngineContext.Current.Device.IsReachable ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>The debug switch that makes the network read as unreachable while it is set.</summary>
    public static bool forceUnreachable
    {
        get => EngineContext.Current.Device.ForceUnreachable;
        set => EngineContext.Current.Device.ForceUnreachable = value;
    }

    /// <summary>
    /// Opens an http or https link in the system browser; other links are refused with a log line.
    /// True when the link was handed on.
    /// </summary>
    public static bool OpenURL(string url) => EngineContext.Current.Device.OpenLink(url);
}
