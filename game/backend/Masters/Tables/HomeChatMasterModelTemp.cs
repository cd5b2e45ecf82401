using System.Text.Json.Serialization;

namespace Velto.Model.Master;

/// <summary>The home chat lines as stored, in master order; grouped by speaker once loaded.</summary>
public sealed class HomeChatMasterModelTemp : IJsonOnDeserialized
{
    public List<HomeChat> HomeChat = [];

    /// <summary>A new table of each speaker's lines, keeping master order within each speaker.</summary>
    public HomeChatMasterModel GenerateMasterModel()
    {
        var bySpeaker = new Dictionary<string, List<HomeChat>>(StringComparer.Ordinal);
        // A line without a speaker can be said by no one; it has no key to stand under.
        foreach (var line in HomeChat.Where(l => l.CharaId is not null))
        {
            if (!bySpeaker.TryGetValue(line.CharaId, out var lines))
            {
                lines = [];
                bySpeaker.Add(line.CharaId, lines);
            }

            lines.Add(line);
        }

        return new HomeChatMasterModel(bySpeaker);
    }

    void IJsonOnDeserialized.OnDeserialized() => HomeChat ??= [];
}
