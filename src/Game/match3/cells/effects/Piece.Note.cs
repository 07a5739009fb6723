using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    private static readonly ZindoSFX[] SonsGuitareRandom =
    [
        ZindoSFX.RobinsonGuitareShort1,
        ZindoSFX.RobinsonGuitareShort2,
        ZindoSFX.RobinsonGuitareShort3,
        ZindoSFX.RobinsonGuitareShort4,
    ];

    /// <summary>Every hit on a guitar frees a note of its own, which counts when it reaches its objective.</summary>
    public void PlayDestructionGuitare()
    {
        const float Hover = 0.5f;
        const float Flight = 0.4f;
        P_Type_Guitare.AnimPlayGuitare();
        PlayFX(Rng.Pick(SonsGuitareRandom));

        SpriteView note = AddOverTheBoard(new SpriteView("AtlasZindoFX1/blast/note").At(0, -0.07f).Scaled(0));
        note.ScaleTo(0.7f, 0.2f);
        note.LocalMoveYTo(0.45f, 0.25f).After(0.05f).Ease(OutBack);
        if (ModelTableaux.mesObjectis.Find(goal => goal.objectif.type == Type.guitare) is not { nb: > 0 })
        {
            note.ScaleTo(0, 0.25f).After(Hover).Then(() => note.Node.Destroy());
            return;
        }

        note.OnLayer(Layers.HUD, 100)
            .MoveTo(vue_Zindo.PosObjectifNoteMusique, Flight)
            .After(Hover)
            // The turn must not end, and the last move be lost, while the winning note is in the air.
            .OnStart(() => Tableau.TChute = Flight)
            .Then(() =>
            {
                vue_Zindo.PlayAnimGainNote();
                Report(Type.guitare, Couleur.vide, tOverlay);
                note.Node.Destroy();
            });
    }
}
