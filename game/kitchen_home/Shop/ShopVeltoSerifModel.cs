using R3;

namespace Velto.Model;

/// <summary>The shopkeeper's line to speak; setting the same line again speaks it again.</summary>
public sealed class ShopVeltoSerifModel : IDisposable
{
    private readonly ReactiveProperty<string?> _serif = new(null);

    /// <summary>The line, none before the first; each set is published, repeats included.</summary>
    public ReadOnlyReactiveProperty<string?> Serif => _serif;

    public void SetSerifData(string serif)
    {
        // OnNext publishes even an equal line: the same good tapped twice is spoken again from the start.
        _serif.OnNext(serif);
    }

    public void Dispose() => _serif.Dispose();
}
