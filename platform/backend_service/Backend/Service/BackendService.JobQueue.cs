/*
 * Runs a per-user queue of sheet actions kept in the jobs table, one job per call and lowest
 * job_id first. PushJob stores an action as JSON; RunJob reads the head, decodes it, applies it
 * and deletes its row in one transaction, then tells the caller whether the queue is empty. When a
 * job fails, RecordJobFailure counts the try in a second transaction and, at the limit, moves the
 * job to dead_jobs.
 */
using System.Text.Json;
using Backend.Service.Sheets;
using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    /// <summary>A job that failed this many times leaves the queue for the dead letters.</summary>
    internal const int JobAttempts = 3;

    internal RunJobReply RunJob(string token, RunJobRequest request)
    {
        // Lives outside the lambda so the catch filter can read it. Zero means no job is to blame:
        // a bad token or wrong namespace passes through unchanged and costs no try.
        long failedJob = 0;
        try
        {
            return _database.Run(unit =>
            {
                var userId = Authenticate(unit, token);
                RequireNamespace(request.NamespaceName, BackendNames.JobQueueNamespace, "job queue");
                var head = unit.Query(
                    "SELECT job_id, action FROM jobs WHERE user_id = $u ORDER BY job_id LIMIT 1",
                    r => (Id: r.GetInt64(0), Action: r.GetString(1)), ("$u", userId)).SingleOrDefault();
                // On an empty queue SingleOrDefault yields the default tuple, (0, null), so a null
                // action is the sign that no row was found.
                if (head.Action is null)
                {
                    return new RunJobReply(IsLastJob: true);
                }
                failedJob = head.Id;
                Probe("job.apply");
                Apply(unit, userId, DecodeJob(head.Action));
                unit.Execute("DELETE FROM jobs WHERE job_id = $j", ("$j", head.Id));
                // The job is applied and deleted by now, so a failure in the count below is not
                // charged to it.
                failedJob = 0;
                var left = unit.Scalar<long>("SELECT COUNT(*) FROM jobs WHERE user_id = $u", ("$u", userId));
                return new RunJobReply(IsLastJob: left == 0);
            });
        }
        catch (Exception e) when (failedJob != 0)
        {
            // The job's changes were rolled back; count the try in a transaction of its own so the
            // queue moves on past a job that can never apply.
            var attempts = RecordJobFailure(failedJob, e.Message);
            throw new ConflictException($"a queued job could not be applied (try {attempts} of {JobAttempts})", e);
        }
    }

    /// <summary>
    /// Writes through the caller's unit, so the job belongs to the same transaction as the caller's
    /// other changes.
    /// </summary>
    private void PushJob(Unit unit, string userId, SheetAction action) =>
        unit.Execute(
            "INSERT INTO jobs (user_id, action, created_at) VALUES ($u, $a, $now)",
            ("$u", userId), ("$a", JsonSerializer.Serialize(action)), ("$now", Now));

    /// <summary>
    /// JSON text "null" and malformed JSON both end as BadRequestException. RunJob has set
    /// failedJob by then, so an unreadable job uses up its tries like any other.
    /// </summary>
    private static SheetAction DecodeJob(string action)
    {
        try
        {
            return JsonSerializer.Deserialize<SheetAction>(action) ?? throw new BadRequestException("the job is empty");
        }
        catch (JsonException)
        {
            throw new BadRequestException("the job is damaged");
        }
    }

    private long RecordJobFailure(long jobId, string error) => _database.Run(unit =>
    {
        unit.Execute("UPDATE jobs SET attempts = attempts + 1 WHERE job_id = $j", ("$j", jobId));
        var attempts = unit.Scalar<long>("SELECT attempts FROM jobs WHERE job_id = $j", ("$j", jobId));
        // The count is read after the increment: the first two failures leave the job at the head
        // of the queue, and the third moves it out.
        if (attempts >= JobAttempts)
        {
            // The copy selects from the job's own row, so it must come before the delete.
            unit.Execute(
                """
                INSERT INTO dead_jobs (job_id, user_id, action, attempts, last_error, dead_at)
                SELECT job_id, user_id, action, attempts, $e, $now FROM jobs WHERE job_id = $j
                """,
                ("$j", jobId), ("$e", error), ("$now", Now));
            unit.Execute("DELETE FROM jobs WHERE job_id = $j", ("$j", jobId));
        }
        return attempts;
    });
}
