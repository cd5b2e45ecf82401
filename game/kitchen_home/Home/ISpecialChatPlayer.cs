using static Velto.Model.Master.SpecialChatMasterModel;

namespace Velto.View;

/// <summary>Plays a special chat between two home characters.</summary>
public interface ISpecialChatPlayer
{
    /// <summary>Plays <paramref name="specialChat"/>; it stops without being counted as read once <paramref name="cancellationToken"/> is cancelled.</summary>
    Task PlaySpecialChat(SpecialChat specialChat, CancellationToken cancellationToken);
}
