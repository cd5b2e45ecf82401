using StillRivers.Common;

namespace Velto.Setup;

/// <summary>
/// Holds the UI's event system for the whole run, so that exactly one exists across screen changes.
/// The engine keeps the rays themselves per host; this object is the run-long owner that screens may look up.
/// </summary>
public sealed class EventSystem : SingletonComponent<EventSystem>
{
}
