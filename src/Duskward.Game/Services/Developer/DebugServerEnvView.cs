namespace Duskward.Game.Services;

/// <summary>Lets a tester choose another backend or device id before signing in. Nothing is stored.</summary>
public sealed class DebugServerEnvView : Component, ITemplate
{
    [Inject]
    readonly AppSettings _settings = null!;

    MyButton _btnProduction = null!,
        _btnStaging = null!,
        _btnDevelop = null!;
    MyButton _btnUseDebugUrl = null!,
        _btnUseDeviceId = null!,
        _btnStartGame = null!;
    TextInput _ipDebugUrl = null!,
        _ipDeviceId = null!;
    Label _txtChoice = null!;

    public event Action? OnDebugEnvViewClosed;

    public string DebugUrl { get; private set; } = "";
    public string TrackingDebugUrl { get; private set; } = "";
    public string DeviceId { get; private set; } = "";
    public bool IsDirty => DebugUrl != "" || TrackingDebugUrl != "" || DeviceId != "";

    public Node Build(Kit ui) =>
        ui.Screen(
            "bg_splash",
            ui.DevWindow(
                "Environment",
                ui.Row(
                    16,
                    ui.DevButton(out _btnProduction, "Production"),
                    ui.DevButton(out _btnStaging, "Staging"),
                    ui.DevButton(out _btnDevelop, "Develop")
                ),
                ui.Row(
                    16,
                    ui.Input(out _ipDebugUrl, "host:port", 540).Named("Host"),
                    ui.DevButton(out _btnUseDebugUrl, "Use host")
                ),
                ui.Row(
                    16,
                    ui.Input(out _ipDeviceId, "device id", 540).Named("DeviceId"),
                    ui.DevButton(out _btnUseDeviceId, "Use id")
                ),
                ui.Text(out _txtChoice, Theme.Hint with { RichText = false }),
                ui.DevButton(out _btnStartGame, "Start game", 420, Theme.Amber)
            )
        );

    protected override void OnCreate()
    {
        _btnProduction.OnClick(() => Choose(_settings.Production));
        _btnStaging.OnClick(() => Choose(_settings.Staging));
        _btnDevelop.OnClick(() => Choose(_settings.Develop));
        _btnUseDebugUrl.OnClick(() => Use(_ipDebugUrl, text => DebugUrl = text));
        _btnUseDeviceId.OnClick(() => Use(_ipDeviceId, text => DeviceId = text));
        _btnStartGame.OnClick(() =>
        {
            SetActive(false);
            OnDebugEnvViewClosed?.Invoke();
        });
        ShowChoice();
    }

    void Choose(ServerHosts hosts)
    {
        (DebugUrl, TrackingDebugUrl) = hosts;
        ShowChoice();
    }

    void Use(TextInput input, Action<string> take)
    {
        if (input.Text == "")
            return;
        take(input.Text);
        ShowChoice();
    }

    void ShowChoice() =>
        _txtChoice.Text =
            $"Backend: {(DebugUrl == "" ? "as configured" : DebugUrl)}\nDevice: {(DeviceId == "" ? "this one" : DeviceId)}";
}
