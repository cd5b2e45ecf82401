namespace Velto.Model.Window.Content;

/// <summary>
/// Shared by the stage icons of one window: from an accepted tap until its quest start has failed or its
/// stage has loaded, further taps on any icon are ignored, so one play never charges its stamina twice.
/// </summary>
public sealed class QuestStartGate
{
    /// <summary>True while a quest start runs.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Takes the gate for a quest start; false while another one runs.</summary>
    public bool TryEnter()
    {
        if (IsBusy)
        {
            return false;
        }
        IsBusy = true;
        return true;
    }

    /// <summary>Frees the gate for the next tap.</summary>
    public void Leave() => IsBusy = false;
}
