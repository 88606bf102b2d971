/*
 * Builds the first-person right arm from two models, a sleeve at the elbow and a fist hung from
 * it, and moves it with a state chart. AddTo puts both parts below the eye and attaches a Puppet
 * that holds the chart. ClipFor then turns the puppet's bool settings into one clip, and the
 * chart's transitions ask it which clip that is. The tracks find their part by the names Elbow and
 * Hand, which AddTo also gives to the objects, so both sides must use the same constants.
 */
using Dimward.Content.Models;
using Dimward.Content.Textures;
using Dimward.Game;

namespace Dimward.Content.Templates;

/// <summary>The player's right arm, which hangs out of sight until it has something to hold.</summary>
public static class PlayerArm
{
    private const string Elbow = "RightElbow";
    private const string Hand = "RightHand";
    private const int SkinTone = 0xE0B49A;

    /// <summary>
    /// Together with the next offset, this puts the unturned fist at (0.21, -0.19, 0.45) from the
    /// eye.
    /// </summary>
    private static readonly Vector3 ElbowFromEye = new(0.34f, -0.37f, 0.13f);
    private static readonly Vector3 FistFromElbow = new(-0.13f, 0.18f, 0.32f);
    private static readonly Vector3 WristFromFist = new(0.046f, -0.026f, -0.06f);
    private static readonly Track Lowered = new(Elbow, Turn: Motions.Hold(new(55, 0, 0)));

    private static readonly Clip Hang = Loop("Hang", 1, Lowered);
    private static readonly Clip Swing = Loop("Swing", 1.1f, Lowered, new(Elbow, Turn: Motions.Wave(new(10, 0, 0))));
    private static readonly Clip Hold = Loop("Hold", 4, new Track(Elbow, Turn: Motions.Wave(new(0.4f, 0, 0))));
    private static readonly Clip HoldLow = Loop("Hold low", 4, new Track(Elbow, Shift: Motions.Hold(new(-0.04f, 0.01f, -0.04f))));
    /// <summary>
    /// Two footsteps long, as is Hurry: 1.1 is twice the 0.55 s walking step and 0.7 twice the 0.35
    /// s running step in Survivor. Change them together, or the arm drifts out of time with the
    /// feet.
    /// </summary>
    private static readonly Clip Carry = Stride("Carry", seconds: 1.1f, degrees: 0.8f);
    private static readonly Clip Hurry = Stride("Hurry", seconds: 0.7f, degrees: 2.4f);
    private static readonly Clip Reach = Loop(
        "Reach", 1, new(Elbow, Shift: Motions.Hold(new(-0.05f, 0.03f, 0.1f))), new(Hand, Turn: Motions.Hold(new(6, 0, 0))));

    /// <summary>
    /// ClipFor picks one clip, so only that clip's transition can hold. A clip that it can return
    /// but that is missing from this list would never be entered. Static fields are set in the
    /// order they are written, so the chart must stay below the clips.
    /// </summary>
    private static readonly StateChart Chart = new(Hang,
    [
        .. new[] { Hang, Swing, Hold, HoldLow, Carry, Hurry, Reach }
            .Select(clip => new Transition(clip) { When = arm => ReferenceEquals(ClipFor(arm), clip) }),
    ]);

    private static Model Sleeve => Model.Shared(ref field, m =>
    {
        var wrist = FistFromElbow + WristFromFist;
        m.Use(Materials.Fabric, 0x4C5648, fineness: 4).Limb(default, wrist * 0.82f, 0.055f, 0.039f, 12)
            .Tint(0x394136).Cone(wrist * 0.8f, wrist * 0.93f, 0.041f, 0.037f, 12);
        // The skin starts at 0.85 of the way, inside the cuff that ends at 0.93, so no gap shows.
        // It ends at the wrist with radius 0.026, just where and as thick as the fist's first limb
        // begins.
        m.Use(Materials.Skin, SkinTone, fineness: 4).Limb(wrist * 0.85f, wrist, 0.029f, 0.026f, 10);
    });

    /// <summary>Closed round the Z axis: the palm on the right, the fingers curling underneath and the thumb on top.</summary>
    private static Model Fist => Model.Shared(ref field, m => m
        .Use(Materials.Skin, SkinTone, fineness: 4)
        .Limb(WristFromFist, new(0.038f, -0.01f, -0.015f), 0.026f, 0.027f, 10)
        .Ellipsoid(new(0.036f, -0.008f, 0), new(0.02f, 0.034f, 0.048f))
        .At(new(0, 0, -0.028f), () => m.Row(4, new(0, 0, 0.021f), () => m
            .Limb(new(0.036f, -0.022f, 0), new(0.002f, -0.036f, 0.003f), 0.012f, 0.011f)
            .Limb(new(0.002f, -0.036f, 0.003f), new(-0.029f, -0.018f, 0.002f), 0.011f, 0.01f)
            .Limb(new(-0.029f, -0.018f, 0.002f), new(-0.029f, 0.008f, 0), 0.01f, 0.009f)))
        .Limb(new(0.036f, 0.002f, -0.04f), new(0.02f, 0.029f, -0.002f), 0.019f, 0.013f)
        .Limb(new(0.02f, 0.029f, -0.002f), new(0.006f, 0.032f, 0.032f), 0.013f, 0.01f));

    /// <summary>Hangs the arm below the eye. Gives its puppet, and the middle of the fist, where a held item's grip belongs.</summary>
    public static (Puppet Puppet, SceneObject Hand) AddTo(SceneObject eye)
    {
        var arm = eye.AddChild("Arm");
        var hand = Fist.ShowOn(Sleeve.ShowOn(arm.AddChild(Elbow, ElbowFromEye)).AddChild(Hand, FistFromElbow));
        // Comes after both parts are hung, since it reaches only what exists by now.
        arm.Family().ForEach(part => part.Layer = GameLayers.HandLayer);
        arm.AllBelow<Visual>().ForEach(visual => visual.CastsShadow = false);
        return (arm.Add(new Puppet { Chart = Chart }), hand);
    }

    /// <summary>
    /// The first match wins. With Flashlight off, only Walking counts; with it on, Crouch and
    /// FlashlightRun together give HoldLow, not Hurry.
    /// </summary>
    private static Clip ClipFor(Puppet arm) =>
        !arm.GetBool("Flashlight") ? arm.GetBool("Walking") ? Swing : Hang
        : arm.GetBool("BrainGrab") ? Reach
        : arm.GetBool("Crouch") ? HoldLow
        : arm.GetBool("FlashlightRun") ? Hurry
        : arm.GetBool("FlashlightWalk") ? Carry
        : Hold;

    /// <summary>
    /// The pitch waves twice per loop, once for each step, while the yaw sways once over the pair.
    /// </summary>
    private static Clip Stride(string name, float seconds, float degrees) => Loop(
        name, seconds, new(Elbow, Turn: Motions.Wave(new(degrees, 0, 0), cycles: 2)), new(Elbow, Turn: Motions.Wave(new(0, degrees, 0))));

    private static Clip Loop(string name, float seconds, params Track[] tracks) => new(name, seconds) { Loops = true, Tracks = tracks };
}
