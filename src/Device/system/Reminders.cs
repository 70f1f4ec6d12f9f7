namespace Quillorant.Device;

/// <summary>A notification that a phone would put up at a time.</summary>
public sealed record Reminder(int Id, DateTime Due, string Title, string Message);

/// <summary>The reminders that are scheduled, as a file in the data folder.</summary>
public sealed class Reminders
{
    private const string FileName = "reminders.json";

    public List<Reminder> Scheduled => field ??= DeviceFiles.Read<List<Reminder>>(FileName, depth: 1) ?? [];

    public void Set(Reminder reminder)
    {
        Scheduled.RemoveAll(other => other?.Id == reminder.Id);
        Scheduled.Add(reminder);
        DeviceFiles.Write(FileName, Scheduled);
    }

    public void Cancel(int id)
    {
        if (Scheduled.RemoveAll(other => other?.Id == id) > 0)
            DeviceFiles.Write(FileName, Scheduled);
    }
}
