/*
 * Builds the contact sheet for a parsed request by posing figures on the studio's stage and
 * photographing them. Make picks a layout, and each layout runs the same path: Place puts a figure
 * and its clips on the stage, PoseAt or Express sets the body or face, and the studio's Shoot
 * returns the pixels of a tile. The stage is shared and figures are not taken off it, so a maker
 * serves one request per studio. Names that cannot be drawn end in a SheetException.
 */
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
    private const int FaceColumns = 9;
    private const int FaceTileSize = 200;
    private const int CrowdCount = 12;
    private const int CrowdWidth = 1280;
    private const int CrowdHeight = 480;

    /// <summary>Metres between crowd members, side to side.</summary>
    private const float CrowdSpacing = 0.75f;

    /// <summary>The groove beat the model sheet shows: knees straight, arms loose, the figure readable.</summary>
    private const string ModelMotion = "groove-bounce";

    /// <summary>How much of the arm's length, above the head, a motion's framing leaves room for.</summary>
    private const float ReachShare = 0.5f;

    private const float ModelBeat = 1f;

    private readonly SheetStudio studio;

    public SheetMaker(SheetStudio studio)
    {
        this.studio = studio;
    }

    /// <summary>
    /// Any subject but the four keywords is taken as a figure name. Motion is non-null for "motion"
    /// because the parser sets both together.
    /// </summary>
    public ContactSheet Make(SheetArguments arguments) => arguments.Subject switch
    {
        "motion" => Strip(SheetCatalog.Figure(arguments.Figure), arguments.Motion!),
        "poses" => Poses(SheetCatalog.Figure(arguments.Figure)),
        "faces" => Faces(SheetCatalog.Figure(arguments.Figure)),
        "crowd" => Crowd(),
        _ => Model(SheetCatalog.Figure(arguments.Subject)),
    };

    private ContactSheet Model(CastMember member)
    {
        var (rig, player) = Place(member);
        // A figure without the groove falls back to its first looping clip.
        var idle = player.Clips.ContainsKey(ModelMotion)
            ? ModelMotion
            : player.Clips.Values.FirstOrDefault(clip => clip.Loop)?.Name ?? "";
        PoseAt(rig, player, idle, ModelBeat);
        var sheet = new ContactSheet(SheetView.Model.Length, ModelTileWidth, ModelTileHeight);
        foreach (var view in SheetView.Model)
        {
            var height = Framing(rig);
            // A look share of 1 marks the face view. It is shot with share 0 so the camera aims
            // exactly at the head centre, and the framing height then only scales the distance:
            // 0.9 m at 1.8, or 3.5 m at 7.
            var tile = view.LookShare >= SheetView.FaceShare
                ? studio.Shoot(view with { LookShare = 0f }, FaceFraming(rig), ModelTileWidth, ModelTileHeight,
                    HeadCentre(rig))
                : studio.Shoot(view, height, ModelTileWidth, ModelTileHeight);
            sheet.Add(tile, view.Label);
        }

        return sheet;
    }

    /// <summary>Between the eyes, or the top of the figure for one without a head bone.</summary>
    private static Vector3 HeadCentre(FigureRig rig)
    {
        var height = rig.Build.Shape.Height;
        var skeleton = rig.Build.Skeleton;
        // Reads the bones where the current pose has put them, so pose the figure first. Without a
        // LeftEye bone it uses a point above and in front of the Head bone.
        return skeleton.IndexOf("LeftEye") >= 0
            ? (rig.Bone("LeftEye").Position + rig.Bone("RightEye").Position) * 0.5f + new Vector3(0, -0.03f, 0)
            : rig.Bone("Head").Position + new Vector3(0, 0.2f, 0.4f);
    }

    /// <summary>A human face fills the close-up at an average figure's framing; a machine's cab needs more
    /// room.</summary>
    private static float FaceFraming(FigureRig rig) => HumanSkeleton.Fits(rig.Build.Skeleton) ? 1.8f : 7f;

    /// <summary>The height to frame a figure in motion by: with its hands overhead, long arms reach far.</summary>
    private static float Reach(FigureRig rig) => HumanSkeleton.Fits(rig.Build.Skeleton)
        ? rig.Build.Shape.Height * (1f + (ReachShare * rig.Build.Shape.ArmShare))
        : Framing(rig);

    /// <summary>The height to frame a figure by: its own, or more for one wider than it is tall.</summary>
    private static float Framing(FigureRig rig)
    {
        if (HumanSkeleton.Fits(rig.Build.Skeleton))
        {
            return rig.Build.Shape.Height;
        }

        // Extents are half sizes, hence the doubling. A machine 3 wide and 2 high gives max(2.1,
        // 3.75) = 3.75.
        var size = rig.Build.Mesh.Bounds.Extents * 2f;
        return MathF.Max(size.Y * 1.05f, size.X * 1.25f);
    }

    private ContactSheet Strip(CastMember member, string motion)
    {
        var (rig, player) = Place(member);
        if (!player.Clips.TryGetValue(motion, out var clip))
        {
            throw new SheetException($"{member.Name} has no motion named {motion}; try --list");
        }

        var sheet = new ContactSheet(StripFrames, StripTileWidth, StripTileHeight);
        var beats = clip.Length / MotionClips.SecondsPerBeat;
        for (var f = 0; f < StripFrames; f++)
        {
            // A clip that plays once divides by 7, so the eighth frame lands on its end. A looping
            // clip divides by 8, since its end would repeat the first frame: 4 beats give 0, 0.5
            // and so on to 3.5.
            var beat = beats * f / (StripFrames - (clip.Loop ? 0 : 1));
            PoseAt(rig, player, motion, beat);
            var tile = studio.Shoot(SheetView.Strip, Reach(rig), StripTileWidth, StripTileHeight);
            sheet.Add(tile, $"{motion} {beat:0.##}");
        }

        return sheet;
    }

    private ContactSheet Poses(CastMember member)
    {
        var (rig, player) = Place(member);
        var sheet = new ContactSheet(PoseColumns, PoseTileWidth, PoseTileHeight);
        foreach (var motion in MotionLibrary.Definitions)
        {
            // A motion the figure has no clip for still gets its tile, showing the rest pose, so
            // the grid keeps the library's order.
            PoseAt(rig, player, motion.Name, motion.PeakBeat);
            sheet.Add(studio.Shoot(SheetView.Stage, rig.Build.Shape.Height, PoseTileWidth, PoseTileHeight),
                motion.Name);
        }

        return sheet;
    }

    /// <summary>The face at rest, blinking, glancing each way, and in each mouth shape.</summary>
    private ContactSheet Faces(CastMember member)
    {
        var (rig, player) = Place(member);
        PoseAt(rig, player, ModelMotion, ModelBeat);
        // Express turns both eye bones, so a figure without them is refused here.
        if (rig.Build.Skeleton.IndexOf("LeftEye") < 0)
        {
            throw new SheetException($"{member.Name} has no face to draw");
        }

        var expressions = new (string Label, string? Shape, float Glance)[]
        {
            ("rest", null, 0f), ("blink", "Blink", 0f), ("glance left", null, -28f), ("glance right", null, 28f),
        };
        var sheet = new ContactSheet(FaceColumns, FaceTileSize, FaceTileSize);
        // Takes the last model view, the face close-up, and turns it from 20 degrees to straight
        // on; share 0 leaves the aim to HeadCentre.
        var view = SheetView.Model[^1] with { Yaw = 0f, LookShare = 0f };
        var mouths = FaceShapes.Mouth.Select(m => ($"say {m}", (string?)m, 0f));
        foreach (var (label, shape, glance) in expressions.Concat(mouths))
        {
            Express(rig, shape, glance);
            sheet.Add(studio.Shoot(view, FaceFraming(rig), FaceTileSize, FaceTileSize, HeadCentre(rig)), label);
        }

        return sheet;
    }

    /// <summary>
    /// Sets the whole expression afresh, so tiles can be shot in any order.
    /// </summary>
    private static void Express(FigureRig rig, string? shape, float glance)
    {
        var renderer = rig.Renderer;
        // Clears the shape left by the previous tile, which would otherwise blend into this one.
        for (var i = 0; i < renderer.BlendShapeWeights.Length; i++)
        {
            renderer.SetBlendShapeWeight(i, 0f);
        }

        // "Blink" is not looked up as a shape name but closes both lids through their own shapes;
        // other names go straight to the renderer.
        if (shape == "Blink")
        {
            renderer.SetBlendShapeWeight(FaceShapes.BlinkLeft, 100f);
            renderer.SetBlendShapeWeight(FaceShapes.BlinkRight, 100f);
        }
        else if (shape is not null)
        {
            renderer.SetBlendShapeWeight(shape, 100f);
        }

        // Set even when the glance is 0, which brings the eyes back to centre after a sideways
        // look.
        rig.Bone("LeftEye").LocalRotation = Maths.FromEuler(0, glance, 0);
        rig.Bone("RightEye").LocalRotation = Maths.FromEuler(0, glance, 0);
    }

    /// <summary>A dozen travellers side by side in the groove, as the crowd will stand.</summary>
    private ContactSheet Crowd()
    {
        // The whole crowd is a single wide tile, shot once after everyone is placed.
        var sheet = new ContactSheet(1, CrowdWidth, CrowdHeight);
        for (var i = 0; i < CrowdCount; i++)
        {
            // A copy per pass, because the lambda would otherwise capture the loop variable that
            // all passes share.
            var seed = i;
            var member = new CastMember($"crowd-{seed}", "", () => Travellers.Build(seed)) { Look = CelLook.Crowd };
            var (rig, player) = Place(member);
            // Centres the row on the stage: the first stands at -5.5 * 0.75 = -4.125 and the last
            // at +4.125. Odd members step 0.6 towards the camera.
            rig.Root.LocalPosition = new Vector3((i - ((CrowdCount - 1) / 2f)) * CrowdSpacing, 0, (i % 2) * 0.6f);
            // Cycles through the first three motions, each member 0.4 beats further on than the
            // one before, so neighbours are out of step.
            PoseAt(rig, player, MotionLibrary.Definitions[i % 3].Name, i * 0.4f);
        }

        sheet.Add(studio.Shoot(SheetView.Model[0] with { Distance = 4.6f, FieldOfView = 50f }, 1.8f, CrowdWidth,
            CrowdHeight), $"{CrowdCount} travellers");
        return sheet;
    }

    /// <summary>
    /// Builds the figure under the shared stage and loads its clips. Earlier figures stay, which is
    /// how Crowd fills its row.
    /// </summary>
    private (FigureRig Rig, ClipPlayer Player) Place(CastMember member)
    {
        var root = studio.Stage.AddChild(member.Name);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var build = member.Build();
        // Three indices make one triangle.
        var triangles = build.Mesh.SubMeshes.Sum(indices => indices.Length) / 3;
        Console.WriteLine($"{member.Name}: {triangles} triangles, {build.Skeleton.Count} bones, " +
            $"built in {clock.Elapsed.TotalMilliseconds:0} ms (first build includes start-up)");
        var rig = FigureRig.Spawn(root, build, member.Look);
        // Auto-advance is off because Shoot steps the world before drawing, and the pose must stay
        // where PoseAt put it.
        var player = root.Add(new ClipPlayer { AutoAdvance = false });
        foreach (var clip in member.Motions(rig.Build.Skeleton).Values)
        {
            player.AddClip(clip);
        }

        return (rig, player);
    }

    private static void PoseAt(FigureRig rig, ClipPlayer player, string motion, float beat)
    {
        // Back to rest first, so bones the new clip does not move keep nothing of the last pose.
        rig.Rest();
        if (!player.Clips.ContainsKey(motion))
        {
            return;
        }

        player.Play(motion);
        // Turns beats into a share of the clip, so beat 2 of an 8-beat clip is 0.25. Play must
        // come first, as it sets Current.
        player.NormalizedTime = beat * MotionClips.SecondsPerBeat / player.Current!.Length;
        // Holds a looping clip just short of its end instead of wrapping: beat 4.4 of a 4-beat
        // loop gives 1.1, then 0.9999. A clip that plays once may reach 1, which the last strip
        // frame relies on.
        if (player.Current.Loop && player.NormalizedTime >= 1f)
        {
            player.NormalizedTime = 0.9999f;
        }

        player.Sample();
    }
}
