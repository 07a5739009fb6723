/*
 * Draws an octopus with a short arm for its second cell and a long one for its third, shown or
 * hidden by scale. SetDatas takes the still pose from the piece's type, and the Anim methods play
 * the clips that add or remove cells. The clips are all made by Reaching from a count of cells
 * before and after. The view only plays what it is told and does not change the type itself.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>An octopus whose arms cover up to two more cells on its right. Between its moves it keeps still.</summary>
public sealed class PiecePoulpe : PieceSpeciale
{
    public readonly ClipPlayer Anime;
    public readonly ClipPlayer FXDestructionAnime = Dizziness();
    public readonly SpriteView Renderer = new();
    public readonly Trail Trail = new()
    {
        Width = 0.4f,
        Color = Color.Hex(0xDC92FF).WithAlpha(0.7f),
        Enabled = false,
    };

    private readonly SpriteView shortArm = Part("AtlasZindoTableau/octopus/arm-short");
    private readonly SpriteView longArm = Part("AtlasZindoTableau/octopus/arm-long");

    public PiecePoulpe()
    {
        Compose(new Vector2(-0.036f, 0.038f), Vector2.Zero, Trail, longArm, shortArm, Renderer);
        Anime = new ClipPlayer(
            Reaching("Poulpe1Idle", 1, 1),
            Reaching("Poulpe2Idle", 2, 2),
            Reaching("Poulpe3Idle", 3, 3),
            Reaching("AjoutPoulpe2", 1, 2),
            Reaching("AjoutPoulpe3", 1, 3),
            Reaching("EnlevePoulpe2", 2, 1),
            Reaching("EnlevePoulpe3", 3, 2)
        )
        {
            PlayOnEnable = false,
        };
        this.Having(Anime);
        Effects = [FXDestructionAnime];
    }

    public static Sprite PoulpeBase => Sprite.Get("AtlasZindoTableau/octopus/body");
    public static Sprite PoulpeFlou => Sprite.Get("AtlasZindoTableau/octopus/flung");

    /// <summary>
    /// Restores the body sprite and switches the trail off before choosing the pose, so that
    /// nothing of an earlier flight remains. A type other than poulpe2 or poulpe3 gets the one-cell
    /// pose.
    /// </summary>
    public override void SetDatas(ModelPiece datas)
    {
        base.SetDatas(datas);
        Renderer.Sprite = PoulpeBase;
        Trail.Enabled = false;
        if (datas.type == ModelPiece.Type.poulpe3)
            Anim_SetPoulpe3();
        else if (datas.type == ModelPiece.Type.poulpe2)
            Anim_SetPoulpe2();
        else
            Anim_SetPoulpe1();
    }

    public void Anim_SetPoulpe1() => Anime.Play("Poulpe1Idle");

    public void Anim_SetPoulpe2() => Anime.Play("Poulpe2Idle");

    public void Anim_SetPoulpe3() => Anime.Play("Poulpe3Idle");

    public void Anim_AjoutPoulpe2() => Anime.Play("AjoutPoulpe2");

    /// <summary>
    /// Grows from one cell straight to three, so both arms come out at once.
    /// </summary>
    public void Anim_AjoutPoulpe3() => Anime.Play("AjoutPoulpe3");

    public void Anim_HitPoulpe2() => Anime.Play("EnlevePoulpe2");

    /// <summary>
    /// Goes back by one cell only, from three to two; Anim_HitPoulpe2 takes the next step.
    /// </summary>
    public void Anim_HitPoulpe3() => Anime.Play("EnlevePoulpe3");

    /// <summary>
    /// Sets the last pose again at its end without replaying the movement. A clip still running is
    /// left alone, and nothing happens if there is no current clip.
    /// </summary>
    public void MajApresOverlayPirate()
    {
        if (Anime is { IsPlaying: false, Current: { } pose })
            Anime.Play(pose.Name, fromFraction: 1);
    }

    /// <summary>
    /// Equal counts give a still pose of length 0. Otherwise the arms move from one state to the
    /// other while the body squashes and stretches: from 3 to 2, the short arm stays at 1 and the
    /// long arm goes from 1 to 0.
    /// </summary>
    private Clip Reaching(string name, int fromCells, int toCells)
    {
        if (fromCells == toCells)
            return new Clip(name, 0).Scale(shortArm, (0, Out(2, toCells))).Scale(longArm, (0, Out(3, toCells)));

        Easing ease = toCells > fromCells ? OutBack : InBack;
        return new Clip(name, 0.5f)
            .Scale(shortArm, (0, Out(2, fromCells)), (0.45f, Out(2, toCells), ease))
            .Scale(longArm, (0, Out(3, fromCells)), (0.5f, Out(3, toCells), ease))
            .ScaleY(Renderer, (0, 1), (0.08f, 0.75f), (0.25f, 1.12f), (0.5f, 1));

        // An arm is out when the octopus covers at least the cell it reaches, so with two cells
        // Out(2, 2) is 1 and Out(3, 2) is 0.
        static float Out(int cell, int cells) => cells >= cell ? 1 : 0;
    }

    private static ClipPlayer Dizziness()
    {
        // Four stars stand a quarter turn apart on a circle of radius 0.3. The player around them
        // is flattened to 0.55 in height, so the turning wheel looks like a tilted ring above the
        // head.
        Node wheel = Group(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    new SpriteView("AtlasFXCommons/star")
                        .Wide(0.24f)
                        .Tinted(Color.Hex(0xFFE766))
                        .At((Angles.Direction(90 * i) * 0.3f).WithZ())
                )
        );
        return new ClipPlayer(
            new Clip("AssommePoulpe", 0.8f)
                .Angle(wheel, (0, 0), (0.8f, 400, Linear))
                .Alpha(wheel, (0.55f, 1), (0.8f, 0))
        )
            .With(wheel)
            .At(0, 0.3f)
            .Scaled(1, 0.55f)
            .Hidden();
    }
}
