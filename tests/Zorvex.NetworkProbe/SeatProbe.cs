/*
 * Build assembles a seat's scene: network manager, status, seats, client control, a swaying body
 * and this probe. Start picks up the shared network objects and hooks the callbacks. Each Update
 * then refreshes the status if someone has left, raises this seat's flag and score, and prints a
 * report when one is due. The output is one seat line followed by one line for each partner.
 */
using System.Globalization;
using Zorvex.Content;
using Zorvex.Network;

namespace Zorvex.NetworkProbe;

/// <summary>
/// A player's machine reduced to its networking: dials the server, raises its calibration flag and score, sways,
/// and reports once a quarter second what it knows of its partners.
/// </summary>
internal sealed class SeatProbe : Component
{
    private const float ReportSeconds = 0.25f;

    public int clientId;
    public Node body = null!;

    private GameNetworkManager manager = null!;
    private PlayerPositionProvider seats = null!;
    private MultiPlayerStatus status = null!;
    private double nextReport;

    public static void Build(Scene scene, int clientId)
    {
        var network = scene.CreateRoot("GameNetworkManager");
        network.Add(new GameNetworkManager { PlayerPrefab = NetworkPlayerTemplate.Prefab });
        network.Add(new MultiPlayerStatus());
        NetworkSeats.Add(scene);
        scene.CreateRoot("Client").Add(new ClientControl());
        var body = scene.CreateRoot("Body");
        body.Add(new ProbeBody());
        scene.CreateRoot("Probe").Add(new SeatProbe { clientId = clientId, body = body });
    }

    protected override void Start()
    {
        // The manager, seats and status must exist by now: Build adds them to the scene, and later
        // code uses them without null checks.
        manager = (GameNetworkManager)NetworkManager.Current!;
        seats = PlayerPositionProvider.Instance!;
        status = MultiPlayerStatus.Instance!;
        // The player stands in their own seat, as a stage puts them there; poses travel in world space.
        seats.EntryTransform(NetworkDefines.SeatIndexOf(clientId), body);
        // Hooked after this seat's own entry, so an event raised during that call does not reach
        // Refresh.
        seats.onNewTransformEntried += Refresh;
        manager.OnClientConnectionTimeout += () => Console.WriteLine("timeout");
        manager.OnClientDisconnectFromServer += _ => Console.WriteLine("disconnected");
    }

    protected override void Update()
    {
        if (status.AnyHasLeft())
        {
            Refresh();
        }

        // Checked every frame, so the flag and score are sent again until the flag reads back as
        // set.
        if (!status.CheckMyProcessFlag(ProcessFlag.CALIBRATION_END))
        {
            status.SetProcessFlag(ProcessFlag.CALIBRATION_END);
            // The score identifies its sender in a partner's report: seat 0 gives 10, seat 2 gives
            // 30.
            status.SetScore(10 * (clientId + 1));
        }

        if (Time.UnscaledTime >= nextReport)
        {
            // Counted from now rather than from the missed due time, so a slow frame does not
            // cause a burst of reports.
            nextReport = Time.UnscaledTime + ReportSeconds;
            Report();
        }
    }

    private void Refresh() => status.Refresh(!NetworkDefines.IsValidUserClientID(clientId));

    private void Report()
    {
        var partners = status.allActors.Where(actor => actor.IsAlive() && !actor.IsLocalPlayer).ToList();
        var connected = manager.ClientConnection is { IsConnected: true };
        var barrier = status.AllProcessFlag(ProcessFlag.CALIBRATION_END);
        Console.WriteLine($"seat {clientId} connected={connected} partners={partners.Count} barrier={barrier}");
        foreach (var actor in partners)
        {
            // NaN marks a partner without a head node, which a plain 0 would hide, as the sway
            // passes through 0.
            var head = actor.Node.Find("head")?.Position.X ?? float.NaN;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"partner id={actor.GetClientId()} flag={actor.GetProcessFlag()} score={actor.GetScore()} head={head:F3}"));
        }
    }
}
