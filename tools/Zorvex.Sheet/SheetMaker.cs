using Zorvex.Content;

namespace Zorvex.Sheet;

/// <summary>Lays out the sheet a request asks for: views of a figure, a motion strip or every pose.</summary>
internal sealed class SheetMaker
{
    private const int ModelTileWidth = 320;
    private const int ModelTileHeight = 480;
    private const int StripFrames = 8;
    private const int StripTileWidth = 220;
    private const int StripTileHeight = 340;
    private const int PoseColumns = 8;
    private const int PoseTileWidth = 180;
    private const int PoseTileHeight = 250;

    /// <summary>The groove beat the model sheet shows: knees straight, arms loose, the figure readable.</summary>
    private const string ModelMotion = "groove-bounce";

    private const float ModelBeat = 1f;

    private readonly SheetStudio studio;

    public SheetMaker(SheetStudio studio)
    {
        this.studio = studio;
    }

    public ContactSheet Make(SheetArguments arguments) => arguments.Subject switch
    {
        "motion" => Strip(SheetCatalog.Figure(arguments.Figure), SheetCatalog.Motion(arguments.Motion!)),
        "poses" => Poses(SheetCatalog.Figure(arguments.Figure)),
        _ => Model(SheetCatalog.Figure(arguments.Subject)),
    };

    private ContactSheet Model(CastMember member)
    {
        var (rig, player) = Place(member);
        PoseAt(rig, player, ModelMotion, ModelBeat);
        var sheet = new ContactSheet(SheetView.Model.Length, ModelTileWidth, ModelTileHeight);
        foreach (var view in SheetView.Model)
        {
            sheet.Add(studio.Shoot(view, rig.Build.Shape.Height, ModelTileWidth, ModelTileHeight), view.Label);
        }

        return sheet;
    }

    private ContactSheet Strip(CastMember member, MotionDefinition motion)
    {
        var (rig, player) = Place(member);
        var sheet = new ContactSheet(StripFrames, StripTileWidth, StripTileHeight);
        for (var f = 0; f < StripFrames; f++)
        {
            var beat = motion.LengthBeats * f / (StripFrames - (motion.Loop ? 0 : 1));
            PoseAt(rig, player, motion.Name, beat);
            var tile = studio.Shoot(SheetView.Strip, rig.Build.Shape.Height, StripTileWidth, StripTileHeight);
            sheet.Add(tile, $"{motion.Name} {beat:0.##}");
        }

        return sheet;
    }

    private ContactSheet Poses(CastMember member)
    {
        var (rig, player) = Place(member);
        var sheet = new ContactSheet(PoseColumns, PoseTileWidth, PoseTileHeight);
        foreach (var motion in MotionLibrary.Definitions)
        {
            PoseAt(rig, player, motion.Name, motion.PeakBeat);
            sheet.Add(studio.Shoot(SheetView.Stage, rig.Build.Shape.Height, PoseTileWidth, PoseTileHeight), motion.Name);
        }

        return sheet;
    }

    private (FigureRig Rig, ClipPlayer Player) Place(CastMember member)
    {
        var root = studio.Stage.AddChild(member.Name);
        var rig = FigureRig.Spawn(root, member.Build(), member.Look);
        var player = root.Add(new ClipPlayer { AutoAdvance = false });
        foreach (var clip in MotionLibrary.ClipsFor(rig.Build.Skeleton).Values)
        {
            player.AddClip(clip);
        }

        return (rig, player);
    }

    private static void PoseAt(FigureRig rig, ClipPlayer player, string motion, float beat)
    {
        rig.Rest();
        player.Play(motion);
        player.NormalizedTime = beat * MotionClips.SecondsPerBeat / player.Current!.Length;
        if (player.Current.Loop && player.NormalizedTime >= 1f)
        {
            player.NormalizedTime = 0.9999f;
        }

        player.Sample();
    }
}
