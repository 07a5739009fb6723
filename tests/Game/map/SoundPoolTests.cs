/*
 * Checks which speaker a sound takes when the pool is full, by reading the clip left on each
 * speaker. The first test uses the map's one-shot effects and the second the boat's loops. Both
 * fill the pool in a known order first, since the speaker that gives way depends on the last one
 * taken.
 */
using static MarvoZindo.Game.Map.SFXBateauManager;
using static MarvoZindo.Game.Map.SFXMapManager;

namespace MarvoZindo.Tests.Map;

public sealed class SoundPoolTests
{
    [Fact]
    public void An_effect_restarted_on_its_own_speaker_leaves_the_map_s_turn_where_it_was() =>
        Phone.Sandbox(game =>
        {
            World.Add(new SFXMapManager());
            SpeakerPool pool = World.Find<SpeakerPool>()!;
            foreach (MapSFX effect in (MapSFX[])[MapSFX.NuageDisparait, MapSFX.BateauAvance, MapSFX.ZoomIle])
                SFXMapManager.PlayFX(effect);
            // This fourth effect takes the last free speaker. The cloud then restarts on speaker 0
            // without moving the turn, so the new stage replaces it there; had the turn moved, the
            // new stage would have cut off the sail on speaker 1.
            SFXMapManager.PlayFX(MapSFX.AnimDebutIle);
            SFXMapManager.PlayFX(MapSFX.NuageDisparait);
            SFXMapManager.PlayFX(MapSFX.NewEtapeIle);

            // Every speaker was busy: the new stage goes to the one after the last free speaker taken.
            Assert.Equal(
                ["map/new-stage", "map/sail", "map/zoom", "map/tokens"],
                pool.Sources.Select(source => source.Clip?.Id)
            );
        });

    [Fact]
    public void A_third_work_loop_on_the_boat_takes_the_speaker_after_the_last_one_taken() =>
        Phone.Sandbox(game =>
        {
            World.Add(new SFXBateauManager());
            // The pool for loops is told apart by its two speakers; Single throws if another pool
            // has as many.
            SpeakerPool loops = World.FindAll<SpeakerPool>().Single(pool => pool.Sources.Count == 2);
            foreach (BateauSFX loop in (BateauSFX[])[BateauSFX.ConstructionScie, BateauSFX.ConstructionMarteau])
                PlayFXLoop(loop, 0);
            PlayFXLoop(BateauSFX.ApparitionPirate, 0);
            game.Frames();

            Assert.Equal(
                ["boat/apparition-pirate", "boat/construction-marteau"],
                loops.Sources.Select(source => source.Clip?.Id)
            );
        });
}
