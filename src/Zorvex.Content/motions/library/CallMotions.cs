namespace Zorvex.Content;

/// <summary>The basic calls: each a different silhouette, readable from the back of the crowd.</summary>
public static class CallMotions
{
    public static readonly BodyPose Up = BodyPose.Stand with
    {
        Sink = -0.01f,
        Lean = new Vector3(-6f, 0, 0),
        Head = new Vector3(-14f, 0, 0),
        Left = ArmPose.Straight(0.28f, 1f, 0.05f),
        Right = ArmPose.Straight(0.28f, 1f, 0.05f),
    };

    public static readonly BodyPose Down = BodyPose.Stand with
    {
        Sink = 0.26f,
        Lean = new Vector3(20f, 0, 0),
        Head = new Vector3(-6f, 0, 0),
        Left = ArmPose.Straight(0.8f, -1f, 0.45f, 0f),
        Right = ArmPose.Straight(0.8f, -1f, 0.45f, 0f),
        LeftFoot = new Vector3(0.12f, 0, 0),
        RightFoot = new Vector3(0.12f, 0, 0),
    };

    /// <summary>Both arms to the figure's left, the hips following and the left foot stepping out.</summary>
    public static readonly BodyPose Left = BodyPose.Stand with
    {
        Sink = 0.06f,
        Shift = new Vector2(-0.07f, 0),
        HipRoll = -5f,
        Lean = new Vector3(0, -14f, 6f),
        Head = new Vector3(0, -30f, 0),
        Left = ArmPose.Straight(1f, 0.12f, 0.05f),
        Right = ArmPose.Straight(-0.85f, 0.12f, 0.55f),
        LeftFoot = new Vector3(0.16f, 0, 0),
    };

    public static readonly BodyPose Right = Left.Mirrored();

    /// <summary>Both palms thrust at the camera, the weight stepping onto the front foot.</summary>
    public static readonly BodyPose Choo = BodyPose.Stand with
    {
        Sink = 0.1f,
        Shift = new Vector2(0, 0.06f),
        Lean = new Vector3(14f, 0, 0),
        Left = ArmPose.Straight(0.3f, 0.25f, 1f, 0f),
        Right = ArmPose.Straight(0.3f, 0.25f, 1f, 0f),
        RightFoot = new Vector3(0, 0, 0.22f),
        LeftFoot = new Vector3(0, 0, -0.08f),
    };

    /// <summary>The left palm driven straight out, the right fist pulled back to the hip, the body turning
    /// behind.</summary>
    public static readonly BodyPose LeftChoo = BodyPose.Stand with
    {
        Sink = 0.14f,
        HipTurn = 14f,
        Lean = new Vector3(10f, 22f, 0),
        Head = new Vector3(0, -18f, 0),
        Left = ArmPose.Straight(0.1f, 0.12f, 1f, 0f),
        Right = ArmPose.Bent(new Vector3(0.3f, -0.7f, -0.65f), new Vector3(0f, 0.2f, 1f), 1f),
        LeftFoot = new Vector3(0.04f, 0, 0.2f),
        RightFoot = new Vector3(0, 0, -0.06f),
    };

    public static readonly BodyPose RightChoo = LeftChoo.Mirrored();

    /// <summary>The whole upper body bent aside, the head travelling nearly half a metre; arms balance it.</summary>
    public static readonly BodyPose LeanLeft = BodyPose.Stand with
    {
        Sink = 0.05f,
        Shift = new Vector2(0.06f, 0),
        HipRoll = 6f,
        Lean = new Vector3(0, 0, 32f),
        Head = new Vector3(0, 0, 8f),
        Left = ArmPose.Straight(0.7f, -0.7f, 0.1f),
        Right = ArmPose.Bent(new Vector3(0.6f, 0.75f, 0f), new Vector3(-0.1f, 1f, 0f), 0.3f),
        RightFoot = new Vector3(0.05f, 0, 0),
    };

    public static readonly BodyPose LeanRight = LeanLeft.Mirrored();

    /// <summary>Knees deep, back rounded, forearms over the head.</summary>
    public static readonly BodyPose Duck = BodyPose.Stand with
    {
        Sink = 0.34f,
        Shift = new Vector2(0, -0.05f),
        Lean = new Vector3(38f, 0, 0),
        Head = new Vector3(10f, 0, 0),
        Left = ArmPose.Bent(new Vector3(0.35f, 0.55f, 0.6f), new Vector3(-0.85f, 0.3f, 0.25f), 0.8f),
        Right = ArmPose.Bent(new Vector3(0.35f, 0.65f, 0.55f), new Vector3(-0.85f, 0.35f, 0.2f), 0.8f),
        LeftFoot = new Vector3(0.08f, 0, 0.04f),
        RightFoot = new Vector3(0.08f, 0, 0.04f),
    };

    public static IEnumerable<MotionDefinition> All()
    {
        yield return Moves.Call("up", Up);
        yield return Moves.Call("down", Down);
        yield return Moves.Call("left", Left);
        yield return Moves.Call("right", Right);
        yield return Moves.Call("choo", Choo);
        yield return Moves.Call("left-choo", LeftChoo);
        yield return Moves.Call("right-choo", RightChoo);
        yield return Moves.Call("lean-left", LeanLeft);
        yield return Moves.Call("lean-right", LeanRight);
        yield return Moves.Call("duck", Duck);
    }
}
