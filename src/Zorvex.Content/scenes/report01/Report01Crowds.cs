namespace Zorvex.Content;

/// <summary>
/// Report 1's travellers: two cages of captives either side of the deck, freed chapter by chapter of the rescues
/// into the crowd that dances behind the host for the rest of the show.
/// </summary>
public static class Report01Crowds
{
    private const int Captives = 4;

    private static readonly Vector3 CrowdPlace = new(-1.9f, 0f, 4.9f);

    private static readonly (Vector3 At, int Seed)[] Cages =
    {
        (new Vector3(-4.2f, 0f, 5.4f), 1), (new Vector3(4.3f, 0f, 5.6f), 2),
    };

    public static void Add(StageParts stage)
    {
        var scene = stage.Scene;
        CrowdTemplates.AddCrowdServices(scene);
        var root = scene.CreateRoot("Crowds");
        var spot = root.AddChild("RescuedCrowd");
        spot.LocalPosition = CrowdPlace;
        spot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var crowd = CrowdTemplates.AddBackingCrowd(spot, standCount: Captives * Cages.Length * 2);
        foreach (var (at, seed) in Cages)
        {
            var cage = root.AddChild("Cage" + seed);
            cage.LocalPosition = at;
            CrowdTemplates.AddRescueCage(cage, crowd, new RescueCageSettings
            {
                Captives = Captives,
                RescuePartIds = [Report01Stage.RescuePart],
                Seed = seed,

                // The second chapter frees a full cage again.
                Refill = [new MainMusicSignals.BeatComeArg { measure = 7, beatInMeasure = 0, id = Report01Stage.RescuePart }],
                Clearance = [new MainMusicSignals.MeasureArg { measure = 1, id = Report01Stage.PhrasesPart }],
            });
        }
    }
}
