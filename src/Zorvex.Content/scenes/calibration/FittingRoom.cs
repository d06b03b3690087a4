/*
 * Builds the cabin's geometry and the one-way ride that moves it. The floor with its rings hangs
 * from the room node, while walls, strips, ceiling and lamp hang from the cabin node, which
 * carries the animator; that split is what lets the cabin sink while the floor stays. Add returns
 * the nodes, and the calibration scene hands the cabin, the floor and RideSeconds to its
 * controller, which keeps the studio switch on the same clock as the clip.
 */
namespace Zorvex.Content;

/// <summary>
/// The fitting room: a round cabin of dark panels with teal light strips, an amber floor ring and a ceiling
/// lamp. The cabin is the elevator: its trigger "elevate" slides walls and ceiling down past the player, so the
/// floor seems to rise into the studio above.
/// </summary>
public static class FittingRoom
{
    public const float Radius = 2.4f;
    public const float Height = 3.4f;

    /// <summary>Seconds of the ride, and how far the cabin slides past the player, metres.</summary>
    public const float RideSeconds = 3.2f;
    /// <summary>
    /// Must stay above Height: the ceiling starts at 3.4 m and ends at 3.4 - 3.8 = -0.4 m, below
    /// the floor.
    /// </summary>
    private const float RideDrop = 3.8f;

    private const int PanelCount = 12;

    public sealed record Parts(Node Room, Node Cabin, Node FloorNull);

    public static Parts Add(Node parent)
    {
        var room = parent.AddChild("FittingRoom");
        var floor = TutorialLook.Shape(room, "Floor", Primitives.Cylinder(Radius, 0.1f, 48),
            TutorialLook.Cel("fitting_floor", TutorialLook.DeepIndigo), new Vector3(0f, -0.05f, 0f));
        // A child of the floor, so its 0.06 m counts from the floor's -0.05 m and puts the ring at
        // 0.01 m in the room.
        TutorialLook.Shape(floor, "FloorRing", TutorialLook.Torus(1.05f, 0.025f),
            TutorialLook.Glow("fitting_floor_ring", TutorialLook.Amber), new Vector3(0f, 0.06f, 0f));
        TutorialLook.Shape(floor, "InnerRing", TutorialLook.Torus(0.55f, 0.012f),
            TutorialLook.Glow("fitting_inner_ring", TutorialLook.DimTeal), new Vector3(0f, 0.06f, 0f));
        var cabin = room.AddChild("Cabin");
        AddWalls(cabin);
        TutorialLook.Shape(cabin, "Ceiling", Primitives.Cylinder(Radius, 0.08f, 48),
            TutorialLook.Cel("fitting_ceiling", TutorialLook.Night), new Vector3(0f, Height, 0f));
        TutorialLook.Shape(cabin, "CeilingLamp", TutorialLook.Torus(1.1f, 0.04f),
            TutorialLook.Glow("fitting_lamp", TutorialLook.Teal), new Vector3(0f, Height - 0.1f, 0f));
        cabin.Add(new Animator { Controller = Elevator() });
        return new Parts(room, cabin, floor);
    }

    private static void AddWalls(Node cabin)
    {
        var panel = TutorialLook.Cel("fitting_wall", TutorialLook.Indigo);
        var strip = TutorialLook.Glow("fitting_strip", TutorialLook.DimTeal);
        // The chord between neighbouring panel centres, less 4 % for a gap: 2 * 2.4 * sin(15°) =
        // 1.24 m, times 0.96 gives 1.19 m.
        var width = 2f * Radius * MathF.Sin(MathF.PI / PanelCount) * 0.96f;
        for (var i = 0; i < PanelCount; i++)
        {
            // Degrees from +z towards +x: panel 0 stands straight ahead and panel 3, at 90°, on
            // the +x side. The same angle turns the panel to face the middle.
            var angle = 360f * i / PanelCount;
            var radians = angle * MathF.PI / 180f;
            var direction = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
            TutorialLook.Shape(cabin, $"Wall{i}", Primitives.Box(new Vector3(width, Height, 0.08f)), panel,
                (direction * Radius) + new Vector3(0f, Height / 2f, 0f), new Vector3(0f, angle, 0f));
            // Half a step further, 15° with 12 panels, puts the strip over the gap, and 0.06 m
            // nearer the middle so that it stands in front of the walls.
            var between = (angle + (180f / PanelCount)) * MathF.PI / 180f;
            var seam = new Vector3(MathF.Sin(between), 0f, MathF.Cos(between)) * (Radius - 0.06f);
            TutorialLook.Shape(cabin, $"Strip{i}", Primitives.Box(new Vector3(0.035f, Height * 0.8f, 0.035f)), strip,
                seam + new Vector3(0f, Height / 2f, 0f));
        }
    }

    private static AnimatorController Elevator()
    {
        var controller = new AnimatorController("fitting_room_elevator");
        controller.AddParameter(CalibrationSceneController.ElevateTrigger, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var rest = layer.AddState("rest", new AnimationClip("rest").Position("", Vector3Curve.Constant(Vector3.Zero)));
        var ride = layer.AddState("elevate", new AnimationClip("elevate").Position("",
            Vector3Curve.Eased(Ease.QuadIn, (0f, Vector3.Zero), (RideSeconds, new Vector3(0f, -RideDrop, 0f)))));
        // The ride starts at the rest position, so a blend of 0 causes no jump. No transition
        // leads back, so the cabin stays down.
        layer.DefaultState = rest;
        rest.AddTransition(ride).When(CalibrationSceneController.ElevateTrigger, ConditionMode.If).Blend(0f);
        return controller;
    }
}
