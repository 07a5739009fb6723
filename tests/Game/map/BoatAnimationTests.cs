/*
 * Runs the crew's appearance and the carpentry animation in a sandboxed phone and watches which of
 * their pictures is active. The animation joins the world first, its pictures are gathered while
 * still hidden, then LancerAnime starts it and the clock moves on one step at a time. After each
 * step exactly one picture may be active, and for the crew the order is checked as well.
 */
namespace MarvoZindo.Tests.Map;

public class BoatAnimationTests
{
    /// <summary>The crew's sparkles all wait for the first step; the carpentry shows a tool at once.</summary>
    [Theory]
    [InlineData(true, 0.2f, 0)]
    [InlineData(false, 0.5f, 1)]
    public void The_pictures_of_an_animation_take_turns_one_at_a_time_from_its_start(
        bool crew,
        float step,
        int shownAtOnce
    ) =>
        Phone.Sandbox(game =>
        {
            WorkAnimation animation = crew ? new AnimationApparitionPersoBateau() : new AnimationUpgradeBateau();
            World.Add(Group(animation).OnLayer(Layers.Front));
            string kind = crew ? "AtlasFXCommons/sparkle" : "AtlasBateau/work/";
            // Inactive nodes are included because the pictures are hidden until LancerAnime runs;
            // without them the list would be empty and FindIndex below would give -1 at each turn.
            List<Node> pictures = [.. animation.Node.Subtree(includeInactive: true).Where(IsPicture)];
            Assert.DoesNotContain(pictures, picture => picture.ActiveInTree);

            if (animation is AnimationApparitionPersoBateau appearance)
                appearance.LancerAnime(Vector3.Zero, overlay: true, null);
            else
                ((AnimationUpgradeBateau)animation).LancerAnime(() => { });
            game.Frames(1);
            Assert.Equal(shownAtOnce, pictures.Count(picture => picture.ActiveInTree));

            List<int> shown = [];
            for (int turn = 0; turn < 8; turn++)
            {
                game.Wait(step);
                shown.Add(pictures.FindIndex(picture => picture.ActiveInTree));
                Assert.Single(pictures, picture => picture.ActiveInTree);
            }
            // The cycle steps on from the first sparkle, which it comes back to after the last.
            if (crew)
                Assert.Equal([1, 2, 3, 4, 5, 0, 1, 2], shown);

            bool IsPicture(Node node) => node.Get<SpriteView>()?.Sprite?.Id.StartsWith(kind) == true;
        });
}
