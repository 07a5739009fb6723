/*
 * Checks that an enemy counter saved for a level is read back when that level is opened again, and
 * starts at 0 for another level or when the stored text cannot be read.
 */
namespace MarvoZindo.Tests.Match3;

/// <summary>The enemy counters in the settings store.</summary>
[Collection(nameof(ModelTableaux))]
public class PersistantInfoNivTests
{
    [Theory]
    [InlineData(12, null, 2)]
    [InlineData(13, null, 0)]
    [InlineData(12, "{broken", 0)]
    public void CountersComeBackOnlyForTheirOwnLevel(int reopened, string? damage, int expected)
    {
        PersistantInfoNiv.SetNiv(12);
        PersistantInfoNiv.ResetInfos();
        PersistantInfoNiv.CompteurSorcier = 2;
        PersistantInfoNiv.SavePersistantInfos(false);
        // Changed after the save, so getting 2 back shows that the value came from the store and
        // not from memory.
        PersistantInfoNiv.CompteurSorcier = 3;
        if (damage is not null)
            Prefs.SetString("PersistantInfoNiv", damage);

        PersistantInfoNiv.SetNiv(reopened);

        Assert.Equal(expected, PersistantInfoNiv.CompteurSorcier);
    }
}
