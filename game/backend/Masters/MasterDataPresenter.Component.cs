using StillRivers.Common;

namespace Velto.Presenter;

/// <summary>As a process-wide service: one instance in "Setup", kept for the whole run.</summary>
public sealed partial class MasterDataPresenter : SingletonComponent<MasterDataPresenter>;
