namespace TruckRally.Content;

/// <summary>
/// The racing bear of the main menu: six units tall, standing on its origin. With its flag it needs
/// 5 units to its left and 3.6 to its right, and it leaps up to 7.5.
/// </summary>
public sealed class Mascot
{
    readonly int backOrder;
    readonly Bone shadow, whole, body, head, eyes, brows, mouth, scarf;

    // Left and right are the screen's. The left arm holds the flag and the right one waves.
    readonly Bone leftLeg, rightLeg, leftEar, rightEar;
    readonly Bone leftArm, leftForearm, fist, flag, rightArm, rightForearm, paw;

    Mascot(SceneObject root, int order)
    {
        backOrder = order;
        shadow = Part(root, "Shadow", "shadow", 0, 0, 0.04f);
        whole = root.Child("Bear").Add(new Bone());
        leftLeg = Part(whole.Object, "Left Leg", "leg", 2, -0.5f, 1.3f);
        rightLeg = Part(whole.Object, "Right Leg", "leg", 2, 0.5f, 1.3f);
        rightLeg.Object.Scaled(-1, 1);
        body = Part(whole.Object, "Body", "body", 5, 0, 1.3f);
        scarf = Part(body.Object, "Scarf", "scarf", 1, 0.62f, 1.82f, angle: 8);

        head = Part(body.Object, "Head", "head", 7, 0, 1.9f);
        leftEar = Part(head.Object, "Left Ear", "ear", 6, -1.08f, 2.16f, angle: 38);
        rightEar = Part(head.Object, "Right Ear", "ear", 6, 1.08f, 2.16f, angle: -38);
        eyes = Part(head.Object, "Eyes", "eyes", 8, 0, 1.02f);
        brows = Part(head.Object, "Brows", "brows", 8, 0, 1.37f);
        mouth = Part(head.Object, "Mouth", "mouth", 8, 0, 0.48f);

        leftArm = Part(body.Object, "Left Arm", "upper-arm", 2, -0.72f, 1.42f, angle: -52);
        leftForearm = Part(leftArm.Object, "Left Forearm", "forearm", 4, 0, -0.78f, angle: -42);
        fist = Part(leftForearm.Object, "Fist", "fist", 3, 0, -0.62f);
        var pole = Part(fist.Object, "Pole", "pole", 2, 0, -0.3f, angle: 100);
        flag = Part(pole.Object, "Flag", "flag", 1, 0, 1.94f);

        rightArm = Part(body.Object, "Right Arm", "upper-arm", 2, 0.72f, 1.42f, angle: 44);
        rightForearm = Part(rightArm.Object, "Right Forearm", "forearm", 4, 0, -0.78f, angle: -14);
        paw = Part(rightForearm.Object, "Paw", "paw", 3, 0, -0.62f);
    }

    /// <summary>Makes the bear as a child, with the clips "muve1" (hello), "idel" (waiting) and "move2" (off we go).</summary>
    public static Skeleton Build(SceneObject parent, int order = 0)
    {
        var root = parent.Child("Mascot");
        var bear = new Mascot(root, order);
        return root.Add(new Skeleton(bear.Hello(), bear.Waiting(), bear.Cheer()));
    }

    /// <summary>Hops, lands and waves with its whole arm.</summary>
    AnimationClip Hello() => Hop(new AnimationClip("muve1", length: 3), start: 0.15f, height: 0.6f)
        .Bend(body, (0.8f, 0), (1.1f, 5), (2.5f, 5), (3, 0))
        .Bend(head, (0.8f, 0), (1.2f, 7), (1.8f, 3), (2.4f, 7), (3, 0))
        .Bend(rightArm, (0.3f, 0), (0.6f, 35), (0.9f, 20), (1.15f, 62), (2.5f, 62), (3, 0))
        .Bend(rightForearm, [(0.8f, 0), .. Swing(1.15f, 2.55f, 0.2f, 62, 15), (3, 0)])
        .Bend(paw, [(1, 0), .. Swing(1.22f, 2.62f, 0.2f, 16, -16), (3, 0)])
        .Bend(leftArm, (0.3f, 0), (0.6f, -22), (0.95f, 6), (1.3f, 0))
        .Bend(fist, (0.3f, 0), (0.6f, 18), (0.95f, -4), (1.3f, 0))
        .Heighten(mouth, (0, 0.6f), (0.5f, 1.15f), (0.9f, 0.8f), (1.2f, 1.1f), (2.5f, 1.1f), (3, 1))
        .Lift(brows, (0.2f, 0), (0.5f, 0.06f), (2.5f, 0.06f), (3, 0))
        .Heighten(eyes, [.. Blink(0.8f), .. Blink(2.7f)])
        .Widen(flag, Swing(0, 3, 0.25f, 1, 0.88f))
        .Bend(scarf, Swing(0, 3, 0.25f, 0, -12));

    /// <summary>Bobs to the music, taps a foot, blinks, twitches an ear and waves once in a while.</summary>
    AnimationClip Waiting() => new AnimationClip("idel")
        .Squash(whole, Swing(0, 8, 0.5f, 1, 0.982f))
        .Bend(body, [(0, 0), .. Swing(0.5f, 7.5f, 1, 2, -2), (8, 0)])
        .Bend(head, [(0, 0), .. Swing(0.65f, 7.65f, 1, 3, -3), (8, 0)])
        .Bend(leftLeg, [(0, 0), .. Swing(1, 4, 0.25f, 0, -5)])
        .Lift(leftLeg, [(0, 0), .. Swing(1, 4, 0.25f, 0, 0.05f)])
        .Bend(leftForearm, Swing(0, 8, 1, 0, -8))
        .Bend(fist, Swing(0, 8, 1, 0, 10))
        .Bend(rightArm, [.. Swing(0, 4, 1, 0, 4), (4.6f, 0), (5.1f, 58), (6.5f, 58), (7.1f, 0)])
        .Bend(rightForearm, [(4.6f, 0), .. Swing(5.1f, 6.6f, 0.25f, 62, 20), (7.2f, 0)])
        .Bend(paw, [(4.8f, 0), .. Swing(5.18f, 6.68f, 0.25f, 14, -14), (7.2f, 0)])
        .Heighten(mouth, (0, 1), (1, 0.65f), (4.6f, 0.65f), (5, 1.1f), (6.8f, 1.1f), (8, 1))
        .Lift(brows, (4.6f, 0), (4.9f, 0.06f), (6.6f, 0.06f), (7, 0))
        .Shift(eyes, (1.6f, 0), (1.8f, 0.09f), (2.8f, 0.09f), (3, -0.09f), (3.9f, -0.09f), (4.1f, 0))
        .Heighten(eyes, [.. Blink(1.1f), .. Blink(4), .. Blink(4.35f), .. Blink(7.3f)])
        .Bend(rightEar, Swing(2.2f, 2.6f, 0.1f, 0, -16))
        .Widen(flag, Swing(0, 8, 0.4f, 1, 0.9f))
        .Bend(flag, Swing(0, 8, 0.5f, 0, 3))
        .Bend(scarf, Swing(0, 8, 0.4f, 0, -10));

    /// <summary>Leaps with both arms up and swings the flag. It starts at once, since the scene is about to change.</summary>
    AnimationClip Cheer() => Hop(new AnimationClip("move2"), start: 0, height: 1)
        .Bend(head, (0, 0), (0.4f, -6), (0.9f, 5), (1.4f, 0))
        .Bend(rightArm, (0, 0), (0.1f, -8), (0.35f, 72), (0.75f, 50), (1, 64))
        .Bend(rightForearm, (0, 0), (0.35f, 45), (0.75f, 30), (1, 48))
        .Bend(leftArm, (0, 0), (0.1f, 8), (0.35f, -52), (0.75f, -38), (1, -48))
        .Bend(leftForearm, (0, 0), (0.35f, 12))
        .Bend(fist, [(0, 0), .. Swing(0.35f, 1.35f, 0.2f, 30, 40), (1.6f, 32)])
        .Heighten(mouth, (0, 1), (0.3f, 1.2f))
        .Widen(mouth, (0, 1), (0.3f, 1.12f))
        .Lift(brows, (0, 0), (0.3f, 0.07f))
        .Heighten(eyes, Blink(0.66f))
        .Widen(flag, Swing(0, 1.6f, 0.1f, 1, 0.86f))
        .Bend(scarf, Swing(0, 1.6f, 0.16f, 0, -18));

    /// <summary>Crouches, jumps and lands, with the legs and ears trailing.</summary>
    AnimationClip Hop(AnimationClip clip, float start, float height)
    {
        var (leaves, peak, lands) = (start + 0.16f, start + 0.42f, start + 0.68f);
        return clip
            .Squash(whole, (start, 1), (leaves - 0.04f, 0.9f), (leaves + 0.08f, 1.06f), (peak, 1), (lands - 0.03f, 1.03f),
                (lands + 0.07f, 0.91f), (lands + 0.22f, 1.02f), (lands + 0.36f, 1))
            .Lift(whole, (leaves - 0.04f, 0), (peak, height), (lands + 0.04f, 0))
            .Widen(shadow, (leaves, 1), (peak, 0.7f), (lands, 1))
            .Bend(leftLeg, (leaves, 0), (peak, -24), (lands, 0))
            .Bend(rightLeg, (leaves, 0), (peak, 24), (lands, 0))
            .Bend(leftEar, (leaves, 0), (peak, -10), (lands + 0.1f, 18), (lands + 0.35f, 0))
            .Bend(rightEar, (leaves, 0), (peak, 10), (lands + 0.1f, -18), (lands + 0.35f, 0));
    }

    Bone Part(SceneObject parent, string name, string picture, int layer, float x, float y, float angle = 0) =>
        parent.Sprite(name, $"mascot/{picture}", backOrder + layer).At(x, y).Turned(angle).Add(new Bone());

    /// <summary>Keys that go back and forth between two values, one every <paramref name="beat"/> seconds.</summary>
    static (float, float)[] Swing(float from, float to, float beat, float first, float second) =>
        [.. Enumerable.Range(0, (int)MathF.Round((to - from) / beat) + 1).Select(i => (from + i * beat, i % 2 == 0 ? first : second))];

    static (float, float)[] Blink(float time) => [(time, 1), (time + 0.07f, 0.12f), (time + 0.18f, 1)];
}
