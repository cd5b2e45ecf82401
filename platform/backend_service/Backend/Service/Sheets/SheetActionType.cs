/*
 * Names the kinds of change an action can ask for.
 */
namespace Backend.Service.Sheets;

internal enum SheetActionType
{
    ConsumeStamina,
    ConsumeItem,
    AcquireItem,
    AddEntry,
    CreateProgress,
    DeleteProgress,
}
