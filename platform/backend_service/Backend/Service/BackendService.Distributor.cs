/*
 * Runs signed stamp sheets, the step where prices are taken and goods are given. RunStampSheet
 * checks the caller, signature, key and expiry first, then opens one transaction that marks the
 * sheet as used, applies its consumes, and applies or queues its acquires. Apply maps one action
 * to the helper that changes the holdings. An exception anywhere in the transaction undoes the
 * whole sheet, including the used mark.
 */
using System.Text.Json;
using Backend.Service.Sheets;
using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    internal RunStampSheetReply RunStampSheet(ClientCredential credential, RunStampSheetRequest request)
    {
        CheckClient(credential);
        RequireNamespace(request.NamespaceName, BackendNames.DistributorNamespace, "distributor");
        CheckKeyId(request.KeyId);
        var sheet = _signer.Verify(request.StampSheet ?? "");
        if (sheet.KeyId != request.KeyId)
        {
            throw new BadRequestException("the stamp sheet was signed with another key");
        }
        // A sheet whose expiry equals the current time still runs; one millisecond later it is
        // refused.
        if (sheet.ExpiresAt < Now)
        {
            throw new BadRequestException("the stamp sheet has expired");
        }
        var queued = _database.Run(unit =>
        {
            if (!AccountExists(unit, sheet.UserId))
            {
                throw new BadRequestException("the stamp sheet belongs to no account of this backend");
            }
            // The insert changes one row the first time and none when the sheet id is already
            // there, so the row count tells a first run from a repeat. Because the mark shares the
            // transaction, a sheet refused for missing coins can be run again once the player has
            // them.
            var fresh = unit.Execute(
                "INSERT OR IGNORE INTO used_stamp_sheets (sheet_id, user_id, used_at) VALUES ($id, $u, $now)",
                ("$id", sheet.Id), ("$u", sheet.UserId), ("$now", Now)) > 0;
            if (!fresh)
            {
                throw new ConflictException("the stamp sheet has already been run");
            }
            Probe("sheet.verified");
            // Consumes go before acquires, so a sheet cannot pay its price with the items it
            // gives.
            foreach (var consume in sheet.Consumes)
            {
                Apply(unit, sheet.UserId, consume);
                Probe("sheet.consume");
            }
            foreach (var acquire in sheet.Acquires)
            {
                if (sheet.QueueAcquires)
                {
                    // A queued acquire is only stored as a job here; the player's holdings do not
                    // change until that job runs.
                    PushJob(unit, sheet.UserId, acquire);
                }
                else
                {
                    Apply(unit, sheet.UserId, acquire);
                }
                Probe("sheet.acquire");
            }
            return sheet.QueueAcquires ? sheet.Acquires.Count : 0;
        });
        // A sheet with 2 consumes and 3 acquires reports 2, 3, 0 when applied directly and 2, 0, 3
        // when queued.
        var result = JsonSerializer.Serialize(new { Consumed = sheet.Consumes.Count, Acquired = sheet.Acquires.Count - queued, Queued = queued });
        return new RunStampSheetReply(request.StampSheet!, result);
    }

    /// <summary>Applies one action to a player's holdings; a rule it breaks fails the whole transaction.</summary>
    private void Apply(Unit unit, string userId, SheetAction action)
    {
        switch (action.Type)
        {
            case SheetActionType.ConsumeStamina:
                ConsumeStamina(unit, userId, action.Count);
                break;
            case SheetActionType.ConsumeItem:
                TakeItem(unit, userId, action.ItemRef, action.Count);
                break;
            case SheetActionType.AcquireItem:
                AddItem(unit, userId, action.ItemRef, action.Count);
                break;
            case SheetActionType.AddEntry:
                // AddEntry must stay on the left of the &&: it does the insert, and with the
                // operands swapped an entry that need not be new would never be added.
                if (!AddEntry(unit, userId, action.Namespace, action.Name) && action.MustBeNew)
                {
                    throw new BadRequestException($"the entry {action.Name} is already owned");
                }
                break;
            case SheetActionType.CreateProgress:
                CreateProgress(unit, userId, action);
                break;
            case SheetActionType.DeleteProgress:
                DeleteProgress(unit, userId, action);
                break;
            default:
                throw new BadRequestException($"unknown action {action.Type}");
        }
    }
}
