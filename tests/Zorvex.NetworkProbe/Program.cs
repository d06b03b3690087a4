using System.Globalization;
using Zorvex;
using Zorvex.Content;
using Zorvex.NetworkProbe;

// A networked machine without a window, for tests that run a server and seats as separate processes:
//   server PORT SECONDS        serve on PORT
//   seat ID PORT SECONDS       play as seat ID against the server on PORT
const double FrameSeconds = 1 / 60.0;

if (args.Length < 3)
{
    Console.Error.WriteLine("usage: server PORT SECONDS | seat ID PORT SECONDS");
    return 2;
}

var isServer = args[0] == "server";
var at = isServer ? 1 : 2;
var clientId = isServer ? 0 : int.Parse(args[1], CultureInfo.InvariantCulture);
var port = int.Parse(args[at], CultureInfo.InvariantCulture);
var seconds = double.Parse(args[at + 1], CultureInfo.InvariantCulture);

var preferences = new MachinePrefs("");
preferences.SetInt(PreferenceKeys.ClientId, clientId);
preferences.SetString(PreferenceKeys.ServerAddress, "127.0.0.1");
preferences.SetInt(PreferenceKeys.ServerPort, port);
Config.Preferences = preferences;
Config.StartPlayMode = Config.PlayMode.Exhibition;
Config.LoadConfig(force: true);

using var world = new World(new SystemClock());
NetworkScenes.Register(world);
world.Scenes.Register("Seat", scene => SeatProbe.Build(scene, clientId));
world.Scenes.Load(isServer ? NetworkServerScene.Name : "Seat");
var clock = System.Diagnostics.Stopwatch.StartNew();
var nextServerReport = 0.0;
while (clock.Elapsed.TotalSeconds < seconds)
{
    world.Step(FrameSeconds);
    if (isServer && clock.Elapsed.TotalSeconds >= nextServerReport)
    {
        nextServerReport += 0.25;
        Console.WriteLine($"server connections={Zorvex.Engine.NetworkManager.Current?.ConnectionCount ?? -1}");
    }

    Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
}

return 0;
