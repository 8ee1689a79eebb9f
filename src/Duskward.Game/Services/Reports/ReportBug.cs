/*
 * While the component is active, LogListener feeds each log line to HandleLog, which keeps them in
 * memory. A tap saves that list to a data file, reads it back and, if it holds entries, mails the
 * file with Message and a device summary as the body. The file is deleted after the attempt, but
 * the list stays in memory, so a later report contains the earlier lines again.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Qrb;

namespace Duskward.Game.Services;

/// <summary>A draggable button that collects the log while it is shown, and mails it when tapped.</summary>
public sealed partial class ReportBug : LogListener, IDragHandler
{
    const string TAG = "GameBugReport";
    const string FileName = "savelog";
    const int MaxLogCount = 10_000;

    readonly LogInfo _logs = new([]);

    [Inject]
    readonly DataSaver _files = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly DeviceInfo _device = null!;

    [Inject]
    readonly AppSettings _settings = null!;

    [Inject]
    readonly IMailSender _mail = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    MyButton _btnSendReport = null!;

    /// <summary>Placed at the top of every mail.</summary>
    public string Message { get; set; } = "";

    public override void HandleLog(string message, string stackTrace, LogType type)
    {
        // Inserted at the front, so the saved log reads from newest to oldest.
        _logs.logInfoList.Insert(
            0,
            new Logs(message, stackTrace, type, _platform.LocalTime.ToString("yyyy-MM-ddTHH:mm:sszzz"))
        );
        // The list is emptied, not trimmed: the 10,001st line clears everything, itself included,
        // and collection starts again from zero.
        if (_logs.logInfoList.Count > MaxLogCount)
            _logs.logInfoList.Clear();
    }

    bool IDragHandler.AcceptsDrag(Axis direction) => true;

    /// <summary>
    /// Clamped to the screen's bounds, so the button's position cannot be dragged outside them.
    /// </summary>
    void IDragHandler.OnDrag(Pointer pointer) =>
        Node.Position = Vector2.Clamp(pointer.Position, Vector2.Zero, World.ScreenSize);

    protected override void OnCreate() => _btnSendReport.OnClick(SendMailLogClicked);

    async Task SendMailLogClicked()
    {
        // Stops a second tap from starting another send, which would write and delete the same
        // file while the first is using it. The finally block enables the button again even if
        // saving throws.
        _btnSendReport.Interactable = false;
        try
        {
            await World.Delay(1, realTime: true);
            _files.SaveData(_logs, FileName);
            Log.Info(TAG, "Save success");
            // Reading the file back proves that there is something to attach; a null result or an
            // empty list skips the mail.
            if (_files.LoadData<LogInfo>(FileName) is { logInfoList.Count: > 0 })
            {
                Log.Info(TAG, "Found log to send!");
                await SendLogFile();
            }
            else
                Log.Info(TAG, "Cant open file log");
        }
        finally
        {
            _btnSendReport.Interactable = true;
        }
    }

    async Task SendLogFile()
    {
        try
        {
            await World.Outside(
                _mail.SendMail(_settings.Mail, "Bug report", Message + DeviceHeader(), _files.PathOf(FileName))
            );
        }
        catch (Exception error)
        {
            // The error ends here: the player gets a notice, and the method goes on to delete the
            // file as after a success.
            Log.Warning(TAG, "Send Mail Failed " + error.Message);
            _scenes.ShowNotice("report_failed", this);
        }
        Log.Info(TAG, _settings.Mail.Recipient);
        // Must stay after the awaited send, because the mail sender reads the attachment from this
        // file.
        _files.DeleteData(FileName);
    }

    string DeviceHeader()
    {
        var rule = new string('-', 58);
        // The blank line at the start of the literal puts the first rule on a line of its own,
        // since the text is joined directly to Message.
        return $"""

            {rule}
            Application Build Version: {_platform.AppVersion}
            Device System Language: {_platform.SystemLanguage}
            Platform: {_platform.Device.OperatingSystem}
            Device Model: {_device.DeviceName}
            Memory size: {_device.DeviceMemory}
            Device Id: {_device.DeviceId}
            GPU Name: {_device.DeviceGPU}
            GPU mem: {_device.DeviceGPUMemory}
            CPU Name: {_device.DeviceCPU}
            CPU Frequence: {_platform.Device.CpuFrequency}
            CPU Count: {Environment.ProcessorCount}
            {rule}

            """;
    }

    sealed record Logs(string condition, string stackTrace, LogType type, string dateTime);

    sealed record LogInfo(List<Logs> logInfoList);
}
