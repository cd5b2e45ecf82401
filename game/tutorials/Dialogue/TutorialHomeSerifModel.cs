using StillRivers.Model;

namespace Velto.Model;

/// <summary>
/// A tutorial dialogue in progress: its line set and the line it stands at. Every step publishes the
/// model. The index only grows and has no upper bound, so each step past the last line publishes the end
/// again. A missing line set counts as one without lines: the dialogue is at its end from the start.
/// </summary>
public sealed class TutorialHomeSerifModel : BaseModel<TutorialHomeSerifModel>
{
    private TutorialSerif? _serifData;
    private int _currentSerifIndex;

    /// <summary>True once the index is at or past the number of lines.</summary>
    public bool IsEndOfSerif => _currentSerifIndex >= Lines.Length;

    /// <summary>The current line, or none at the end.</summary>
    public string? Serif => IsEndOfSerif ? null : Lines[_currentSerifIndex];

    // A line file without its list reads as one with no lines.
    private string[] Lines => _serifData?.Serifs ?? [];

    /// <summary>Stores the line set, keeps the index, and publishes.</summary>
    public void SetSerifData(TutorialSerif? serifData)
    {
        _serifData = serifData;
        NotifyMe();
    }

    /// <summary>Moves on one line and publishes.</summary>
    public void NextSerif()
    {
        // A player cannot touch two billion times, but the index must never wrap back to the first line.
        if (_currentSerifIndex < int.MaxValue)
        {
            _currentSerifIndex++;
        }
        NotifyMe();
    }

    /// <summary>Copies the line set only; the index stays this dialogue's own.</summary>
    public override void SetParameters(TutorialHomeSerifModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        _serifData = model._serifData;
    }
}
