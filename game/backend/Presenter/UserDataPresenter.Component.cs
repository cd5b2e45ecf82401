using StillRivers.Common;

namespace Velto.Presenter;

/// <summary>The process-wide service part: one instance in "Setup", kept for the whole run.</summary>
public sealed partial class UserDataPresenter : SingletonComponent<UserDataPresenter>;
