using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Kelo;

public static partial class Utils
{
    /// <summary>The member with that name, ignoring case. A number is no name.</summary>
    public static T ToEnum<T>(string? text, T defaultValue = default) where T : struct, Enum
    {
        foreach (var name in Enum.GetNames<T>())
        {
            if (name.Equals(text, StringComparison.OrdinalIgnoreCase))
                return Enum.Parse<T>(name);
        }

        return defaultValue;
    }

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Cuts the numeric character entities out of the text.</summary>
    public static string UnencodeHtml(string text) => NumericEntity().Replace(text, "");

    public static string ConvertToString<T>(IReadOnlyList<T> list) => $"Length = {list.Count}\n{EnumerableToString(list)}";

    public static string ConvertToString<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(entry => $"{entry.Key}:\t{entry.Value}\n"))}";

    public static string EnumerableToString(IEnumerable collection) =>
        string.Concat(collection.Cast<object?>().Select((element, index) => $"{index}:\t{element}\n"));

    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex NumericEntity();
}
