/*
 * Checks the life of nodes and components: the order of their callbacks, moving between parents,
 * cloning, scene changes and saved settings. Most tests run inside Phone.Sandbox and step time
 * with game.Frames, because starting, destroying and scene loading finish on a frame rather than
 * at the call. Probe writes its callbacks to a log that the tests compare whole, so an extra or
 * missing callback fails as surely as a wrong order.
 */
namespace MarvoZindo.Tests.Engine;

public class ObjectTests
{
    private sealed class Probe(List<string> log, string name) : Component
    {
        /// <summary>
        /// Runs inside OnCreate, so a test can act before the component is enabled.
        /// </summary>
        public Action? Created { get; set; }

        protected override void OnCreate()
        {
            log.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => log.Add($"{name} enable");

        protected override void OnStart() => log.Add($"{name} start");

        protected override void OnDisable() => log.Add($"{name} disable");

        protected override void OnDestroy() => log.Add($"{name} destroy");
    }

    /// <summary>
    /// Holds the three kinds of reference that cloning must sort out: a node outside its subtree,
    /// an array with its own child, and a delegate bound to that child.
    /// </summary>
    private sealed class Holder : Component
    {
        public Holder(Node outside)
        {
            Outside = outside;
            Parts = [Node.Add(new Node("part"))];
            Hide = Parts[0].DestroyNow;
        }

        public Node Outside { get; }
        public Node[] Parts { get; }
        public Action Hide { get; }
    }

    [Fact]
    public void ALayoutSleepsUntilItJoinsTheWorldThenWakesChildrenFirst() =>
        Phone.Sandbox(game =>
        {
            List<string> log = [];
            // Hidden before it joins the world, it is never created, so it leaves no entry in the
            // log, not even when it is destroyed with its parent.
            var hidden = new Probe(log, "hidden").Hidden();
            var parent = new Probe(log, "parent").With(new Probe(log, "child"), hidden);
            Assert.Empty(log);

            World.Add(parent);
            game.Frames(2);
            Assert.Equal(
                ["child create", "child enable", "parent create", "parent enable", "child start", "parent start"],
                log
            );

            log.Clear();
            parent.Node.Destroy();
            // Destroy takes effect only when the frame runs, so the parent is still alive here.
            Assert.True(parent.IsAlive);
            game.Frames();
            // Disabling goes from child to parent, but destruction from parent to child.
            Assert.Equal(["child disable", "parent disable", "parent destroy", "child destroy"], log);
            Assert.False(hidden.IsAlive);
        });

    [Fact]
    public void AComponentThatHidesItselfAtCreationIsEnabledOnlyOnceShown() =>
        Phone.Sandbox(_ =>
        {
            List<string> log = [];
            var shy = new Probe(log, "shy");
            shy.Created = () => shy.SetActive(false);
            World.Add(shy);
            Assert.Equal(["shy create"], log);
            shy.SetActive(true);
            Assert.Equal(["shy create", "shy enable"], log);
        });

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderScaledAndTurnedParents() =>
        Phone.Sandbox(_ =>
        {
            Node child = new Node().At(1, 0).Turned(-30);
            // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by
            // (2, 3) to (2, 5). It is turned by 90 - 30 = 60 degrees. Its world scale of 2 must
            // become a local 4 under the new parent's 0.5.
            World.Add(Group(child).At(2, 3).Scaled(2).Turned(90));
            Node other = World.Add(new Node().At(-1, 1).Scaled(0.5f).Turned(10));

            child.SetParent(other);
            Assert.True(Vector3.Distance(new(2, 5, 0), child.Position) < 1e-4f);
            Assert.Equal(60, child.Rotation.Z, 3);
            Assert.Equal(4, child.ScaleX, 3);
        });

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesWhatLiesOutside() =>
        Phone.Sandbox(_ =>
        {
            Holder source = World.Add(new Holder(World.Add(new Node())));
            Holder copy = World.Add(source.Cloned());

            Assert.Same(source.Outside, copy.Outside);
            Assert.Same(copy.Node, copy.Parts[0].Parent);
            // Had the clone kept the source's delegate, this would destroy the source's part
            // instead.
            copy.Hide();
            Assert.False(copy.Parts[0].IsAlive);
            Assert.True(source.Parts[0].IsAlive);
        });

    [Fact]
    public void ASceneLoadEndsOnALaterFrameAndSparesWhatIsKept() =>
        Phone.Sandbox(game =>
        {
            Templates.Register("Scenes/Cove", () => new Node());
            Node passing = World.Add(new Node());
            var kept = new Node();
            kept.KeepAcrossScenes();

            SceneLoad load = Scenes.Load("Cove");
            // Load only starts the change, which the next frame completes.
            Assert.False(load.IsDone);
            game.Frames();
            Assert.True(load.IsDone && kept.IsAlive && !passing.IsAlive);
            Assert.NotNull(World.Find("Cove"));
        });

    [Fact]
    public void SettingsSurviveARelaunchAndADamagedFileIsSetAside()
    {
        using var phone = new Phone();
        phone.LaunchEmpty(_ => Prefs.SetInt("gems", 7));
        phone.LaunchEmpty(_ => Assert.Equal(7, Prefs.GetInt("gems")));

        string file = Path.Combine(phone.DataFolder, "preferences.json");
        // Twelve characters are too few to be whole JSON, so the next launch must start with empty
        // settings and keep the broken file under another name.
        File.WriteAllText(file, File.ReadAllText(file)[..12]);
        phone.LaunchEmpty(_ => Assert.False(Prefs.Has("gems")));
        Assert.True(File.Exists(file + ".damaged"));
    }
}
