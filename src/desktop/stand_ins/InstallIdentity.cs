using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>A random id made at install, which says nothing of the machine.</summary>
internal sealed class InstallIdentity : IDeviceIdentity
{
    private const string Key = "StandInDeviceId";
    private const int Digits = 16;

    public string UniqueIdentifier
    {
        get
        {
            Preferences preferences = App.Current.Preferences;
            if (!preferences.Has(Key))
            {
                // Dice of its own, so that the first launch plays as any other with the same seed.
                var dice = new Dice(App.Current.Host.Seed);
                IEnumerable<string> digits = Enumerable.Range(0, Digits).Select(_ => $"{dice.Range(0, 16):x}");
                preferences.SetString(Key, string.Concat(digits));
            }

            return preferences.GetString(Key);
        }
    }
}
