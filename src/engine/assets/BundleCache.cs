/*
 * Turns a bundle's address and hash into a local path, downloading only when no file of that name
 * is in the cache folder. A download is hashed in memory before anything is written, so a mismatch
 * throws and leaves the cache as it was. HashOf gives the form of hash that Fetch compares with.
 */
using System.Security.Cryptography;

namespace Glyphfall.Engine;

/// <summary>Downloaded bundles, kept in the data folder under their hashes.</summary>
public static class BundleCache
{
    public static string HashOf(byte[] bundle) => Convert.ToHexStringLower(SHA256.HashData(bundle));

    /// <returns>The path of the local copy.</returns>
    internal static async Task<string> Fetch(Host host, string address, string hash)
    {
        string folder = Path.Combine(host.DataFolder, "BundleCache");
        string path = Path.Combine(folder, Path.GetFileName(hash));
        if (!File.Exists(path))
        {
            byte[] bytes = await Read(host.Network, new Uri(address)).ConfigureAwait(false);
            // The comparison is exact, so the hash must be in lower-case hex, as HashOf writes it.
            if (HashOf(bytes) != hash)
            {
                throw new InvalidDataException("The bundle does not match its hash.");
            }

            Directory.CreateDirectory(folder);
            // Written under another name and then renamed, so a write cut short leaves nothing
            // that File.Exists above would take for a whole bundle.
            await File.WriteAllBytesAsync(path + ".part", bytes).ConfigureAwait(false);
            File.Move(path + ".part", path, overwrite: true);
        }

        return path;
    }

    private static async Task<byte[]> Read(INetwork network, Uri address)
    {
        if (address.IsFile)
        {
            return await File.ReadAllBytesAsync(address.LocalPath).ConfigureAwait(false);
        }

        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpResponseMessage reply =
            await network.SendAsync(request, CancellationToken.None).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }
}
