/*
 * Puts the treasure chart at stage 4 and checks what its ten tokens show. The chart needs a frame
 * to start before the stage is set; the number colours and the flag of the current stage are then
 * read straight from the tokens.
 */
namespace MarvoZindo.Tests.Map;

public sealed class TreasureChartTests
{
    [Fact]
    public void The_stage_tokens_number_the_stages_done_in_yellow_and_those_ahead_in_white() =>
        Phone.Sandbox(game =>
        {
            var chart = World.Add(new GestionCarteMenu());
            game.Frames();
            chart.SetEtatActuel(4);

            var yellow = new Color(1, 0.92156863f, 0.015686275f);
            Assert.Equal(
                [
                    yellow,
                    yellow,
                    yellow,
                    Color.White,
                    Color.White,
                    Color.White,
                    Color.White,
                    Color.White,
                    Color.White,
                    yellow,
                ],
                chart.jetonMap.Select(token => token.Niveau.Color)
            );
            // Stages count from 1 and tokens from 0, so stage 4 is token 3. Its plain number is
            // hidden and the flag carries the "4" instead.
            JetonMap current = chart.jetonMap[3];
            Assert.Equal(
                (false, true, "4", 1f),
                (
                    current.Niveau.Node.ActiveSelf,
                    current.isActive,
                    current.textNiveauDrapeau.Text,
                    current.drapeauSR.Alpha
                )
            );
            Assert.Equal(1, chart.jetonMap.Count(token => token.isActive));
        });
}
