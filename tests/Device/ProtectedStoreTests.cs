/*
 * Checks that ProtectedStore keeps a secret on disk unreadable, and survives damage to its files.
 * The constructor writes one password before each test, and tests then open new stores on the same
 * folder, as a relaunch would, so that nothing can be answered from memory.
 */
using MarvoZindo.Device;

namespace MarvoZindo.Tests.Device;

public sealed class ProtectedStoreTests : IDisposable
{
    private const string Password = "pieces-of-eight";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public ProtectedStoreTests() => new ProtectedStore(folder).Write("mdp", Password);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecretSurvivesARestartAndIsNeverInTheClear()
    {
        Assert.Equal(Password, new ProtectedStore(folder).Read("mdp"));
        Assert.All(
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Password, File.ReadAllText(file))
        );

        new ProtectedStore(folder).Delete("mdp");
        Assert.Null(new ProtectedStore(folder).Read("mdp"));
    }

    [Fact]
    public void ADamagedSecretReadsAsNone()
    {
        // Only the secret lies directly in the folder, since the keys have a subfolder; Single
        // fails if that changes.
        File.WriteAllText(Directory.GetFiles(folder).Single(), "not a secret");
        Assert.Null(new ProtectedStore(folder).Read("mdp"));
    }

    [Fact]
    public void DamagedKeysAreSetAsideAndANewSecretCanStillBeKept()
    {
        string keyFile = Directory.GetFiles(Path.Combine(folder, "keys")).Single();
        // Cutting the key file short makes the stored password unreadable, yet a later Write must
        // work with new keys.
        File.WriteAllText(keyFile, File.ReadAllText(keyFile)[..100]);

        var store = new ProtectedStore(folder);
        Assert.Null(store.Read("mdp"));
        store.Write("mdp", "doubloons");

        Assert.Equal("doubloons", new ProtectedStore(folder).Read("mdp"));
        Assert.True(File.Exists(Path.Combine(folder, "keys.damaged", Path.GetFileName(keyFile))));
    }
}
