/*
 * Builds the whole scene once, in the constructor, listed from the sky to the quay. After that it
 * runs by itself: each helper makes a looping clip and hangs its ClipPlayer on a group around the
 * pieces that it moves. Nested groups let motions add up, as when a gull flaps inside the group
 * that crosses the sky. No state is kept, so a change of scenery is a change to the list or to a
 * helper.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The menu's living backdrop: a galleon at anchor off a little port, and the crew on the quay.</summary>
public sealed class Harbour : Component
{
    /// <summary>Far enough to be out of the widest view.</summary>
    private const float Offing = 6.5f;

    public Harbour() =>
        this.With(
            new SpriteView("AtlasMenu/sky").At(0, 1),
            Kit.Icon("AtlasFXCommons/rays", 12).At(0, 3.6f).Faded(0.35f).Spinning(-4),
            Crossing(new SpriteView("AtlasMenu/harbour/cloud").At(-2.6f, 5.8f), 95),
            Crossing(new SpriteView("AtlasMenu/harbour/cloud").At(2.7f, 4.9f).Scaled(-0.7f, 0.7f), 130),
            Crossing(new SpriteView("AtlasMenu/harbour/cloud").At(-0.6f, 1.9f).Scaled(0.55f), 170),
            Gull(-2.8f, 4.9f, 24),
            Gull(-4.2f, 2.2f, 19),
            Gull(1.9f, 2, 28),
            new SpriteView("AtlasMenu/port").At(0, 1),
            Kit.Halo(1.3f).At(2.62f, 2.17f),
            Kit.Sparkles(9, 1.8f, rate: 7).At(0, -0.3f),
            Swell(-0.35f, 0.2f, 6).Faded(0.35f),
            Galleon().At(0.1f, -0.85f).Floating(0.05f, 2, 3.6f),
            Swell(-0.9f, -0.25f, 4.6f),
            new SpriteView("AtlasMenu/quay").At(0, 1),
            Captain().At(-2.12f, -1.95f).Scaled(0.56f),
            new Guide().At(2.3f, -1.95f).Scaled(0.52f)
        );

    /// <summary>Sends an element across the sky from where it stands, round and round.</summary>
    private static Node Crossing(Element traveller, float seconds)
    {
        // The keys are offsets from where the element stands, so it must be placed before this
        // call, with x between -6.5 and 6.5. For x = -2.6 and 95 seconds, it covers 9.1 in 66.5
        // seconds, jumps to the left edge out of sight, and covers the last 3.9 in 28.5 seconds.
        // The speed is the same on both legs, and the loop closes without a jump.
        float x = NodeOf(traveller).LocalX;
        float exit = seconds * (Offing - x) / (2 * Offing);
        Clip crossing = new Clip("Cross", seconds)
            .Looping()
            .X(
                traveller,
                (0, 0),
                (exit, Offing - x, Linear),
                (exit + 0.0001f, -Offing - x, Linear),
                (seconds, 0, Linear)
            );
        return Group(traveller).Having(new ClipPlayer(crossing));
    }

    private static Node Gull(float x, float y, float seconds)
    {
        var wings = new SpriteView("AtlasMenu/harbour/gull");
        // The beat is a 24th of the crossing, so a slower gull also flaps more slowly: one beat a
        // second for 24 seconds, about 0.8 for 19. The negative scale turns the wings over at
        // mid-beat.
        Clip flap = new Clip("Flap", seconds / 24)
            .Looping()
            .ScaleY(wings, (0, 1), (seconds / 48, -0.5f), (seconds / 24, 1))
            .Bob(wings, 0.04f);
        return Crossing(Group(wings).At(x, y).Having(new ClipPlayer(flap)), seconds);
    }

    /// <summary>
    /// A negative reach starts the roll from the right. The two swells thus set out from opposite
    /// sides, and their periods of 6 and 4.6 seconds keep them from moving as one.
    /// </summary>
    private static Node Swell(float y, float reach, float seconds)
    {
        var waves = new SpriteView("AtlasMenu/harbour/swell").At(0, y);
        Clip roll = new Clip("Roll", seconds)
            .Looping()
            .X(waves, (0, -reach), (seconds / 2, reach), (seconds, -reach))
            .Bob(waves, 0.03f, 2);
        return Group(waves).Having(new ClipPlayer(roll));
    }

    private static Node Galleon()
    {
        var sails = SpriteView.Piece("AtlasMenu/galleon/sails");
        var flag = SpriteView.Piece("AtlasMenu/galleon/flag");
        Clip breeze = new Clip("Breeze", 3).Looping().ScaleX(sails, (0, 1), (1.5f, 1.04f), (3, 1)).Swing(flag, 6, 3);
        // The inner group carries the breeze, and the outer one is left for the caller to place
        // and float.
        return Group(
            Group(SpriteView.Piece("AtlasMenu/galleon/masts"), flag, sails, SpriteView.Piece("AtlasMenu/galleon/hull"))
                .Having(new ClipPlayer(breeze))
        );
    }

    private static Node Captain()
    {
        var cutlassArm = SpriteView.Piece("PersosCommuns/captain/arm-left");
        var hookArm = SpriteView.Piece("PersosCommuns/captain/arm-right");
        var body = SpriteView.Piece("PersosCommuns/captain/body");
        // Both pairs of eyes are children of the head, so they follow its swing.
        var eyes = SpriteView.Piece("PersosCommuns/captain/eyes", on: "PersosCommuns/captain/head");
        var shut = SpriteView.Piece("PersosCommuns/captain/eyes-shut", on: "PersosCommuns/captain/head");
        var head = SpriteView.Piece("PersosCommuns/captain/head").With(eyes, shut);
        // The keys of the eyes and the shut eyes mirror each other, for a blink of 0.15 seconds in
        // every 4. Change them together, or both pairs or neither will show.
        Clip idle = new Clip("Idle", 4)
            .Looping()
            .Swing(cutlassArm, 9, 2)
            .Swing(hookArm, -6)
            .Breathe(body, 0.015f, 2)
            .Swing(head, 3)
            .Show(eyes, (0, true), (2.8f, false), (2.95f, true))
            .Show(shut, (0, false), (2.8f, true), (2.95f, false));
        return Group(SpriteView.Piece("PersosCommuns/captain/legs"), cutlassArm, hookArm, body, head)
            .Having(new ClipPlayer(idle));
    }
}
