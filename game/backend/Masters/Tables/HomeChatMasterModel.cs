namespace Velto.Model.Master;

/// <summary>Each character's home chat lines, in master order.</summary>
public sealed class HomeChatMasterModel(Dictionary<string, List<HomeChat>> homeChat)
{
    /// <summary>Character id to that character's lines.</summary>
    public Dictionary<string, List<HomeChat>> HomeChat { get; } = homeChat;

    /// <summary>
    /// A new list of the lines <paramref name="charaId"/> may say in this company, in master order: a line
    /// is kept when each of its conditions is empty or holds (its character is among
    /// <paramref name="withCharas"/>, its background and music are the current ones). Empty for a character
    /// without lines.
    /// </summary>
    public List<HomeChat> PickUpChatDataList(string? charaId, List<string> withCharas, string? withBg, string? withBgm)
    {
        if (charaId is null || !HomeChat.TryGetValue(charaId, out var lines))
        {
            return [];
        }

        return lines
            .Where(l => string.IsNullOrEmpty(l.WithChara) || withCharas.Contains(l.WithChara, StringComparer.Ordinal))
            .Where(l => MasterText.IsUnsetOrEqual(l.WithBg, withBg))
            .Where(l => MasterText.IsUnsetOrEqual(l.WithBgm, withBgm))
            .ToList();
    }
}
