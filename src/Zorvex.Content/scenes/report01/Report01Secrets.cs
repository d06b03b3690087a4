namespace Zorvex.Content;

/// <summary>
/// Report 1's secret targets, in reach around the player on the early beat they show: two touches during the
/// rescues, and a high-five with a freed traveller as the second dance-off begins.
/// </summary>
public static class Report01Secrets
{
    private static readonly (string Name, Vector3 At, int Part, int Measure, SecretInstructionObject.ObjectType Type)[]
        Targets =
        {
            ("RescueSpark", new Vector3(0.55f, 1.35f, 0.5f), Report01Stage.RescuePart, 7,
                SecretInstructionObject.ObjectType.Normal),
            ("CageSpark", new Vector3(-0.55f, 1.2f, 0.55f), Report01Stage.RescuePart, 15,
                SecretInstructionObject.ObjectType.Normal),
            ("HighFive", new Vector3(-0.45f, 1.6f, 0.6f), Report01Stage.PhrasesPart, 0,
                SecretInstructionObject.ObjectType.HumanHand),
        };

    public static int Count => Targets.Length;

    public static void Add(Scene scene)
    {
        var root = SecretTargets.AddRoot(scene);
        SecretTargets.AddSuccessAudio(scene);
        foreach (var (name, at, part, measure, type) in Targets)
        {
            SecretTargets.AddTarget(root, name, at,
                new MainMusicSignals.BeatComeArg { measure = measure, beatInMeasure = 0, id = part }, type);
        }
    }
}
