/*
 * Rejects impossible identity numbers before any request is made. The length picks the form: both
 * forms need a known region code and a real birth date, and the 18-character one also a matching
 * check character.
 */
using System.Globalization;

namespace OmenYears.Game.Services.RealName;

/// <summary>The tests of a citizen identity number that need no network (GB 11643-1999).</summary>
public static class IdentityNumber
{
    /// <summary>
    /// Indexed by the remainder, 0 to 10. For the digits 1, 2 the sum goes 2, then (2 + 2) * 2 = 8,
    /// giving '4'.
    /// </summary>
    private const string CheckCharacters = "10x98765432";

    public static bool CheckIDCard(string idNumber) => idNumber.Length switch
    {
        15 => CheckIDCard15(idNumber),
        18 => CheckIDCard18(idNumber),
        _ => false,
    };

    /// <summary>
    /// The short form has a two-digit year, so 800229 is tested as 19800229.
    /// </summary>
    private static bool CheckIDCard15(string number) => BeginsWell(number) && IsDate("19" + number[6..12]);

    private static bool CheckIDCard18(string number) =>
        BeginsWell(number[..17]) && IsDate(number[6..14]) && char.ToLowerInvariant(number[17]) == CheckCharacter(number[..17]);

    /// <summary>
    /// The digit test comes first, so int.Parse can't fail.
    /// </summary>
    private static bool BeginsWell(string digits) => digits.All(char.IsAsciiDigit) && IsRegion(int.Parse(digits[..2]));

    private static bool IsRegion(int code) => code is (>= 11 and <= 15) or (>= 21 and <= 23) or (>= 31 and <= 37)
        or (>= 41 and <= 46) or (>= 50 and <= 54) or (>= 61 and <= 65) or 71 or 81 or 82 or 91;

    private static bool IsDate(string digits) => DateOnly.TryParseExact(digits, "yyyyMMdd", null, DateTimeStyles.None, out _);

    /// <summary>ISO 7064 MOD 11-2: each digit weighs twice as much as the one after it.</summary>
    private static char CheckCharacter(string digits) =>
        CheckCharacters[digits.Aggregate(0, (sum, digit) => (sum + digit - '0') * 2 % 11)];
}
