/*
 * Replaces text letter by letter through charMap, which is built once from the alphabets table.
 * Each row pairs its letters with the space-separated replacements by position, so a missing
 * replacement would shift those after it and leave the last letter unmapped.
 */
namespace Brindlewick.Game.Framework.Formatting;

/// <summary>Spells names from other alphabets in Latin letters.</summary>
public static class Transliterate
{
    // The letters, and what each becomes in the same order; "-" drops the letter.
    private static readonly (string letters, string replacements)[] alphabets =
    [
        ("ÀÁÂÃÄÅÆÈÉÊËÌÍÎÏÐÑÒÔÕŐØÙÚÛŰÝÞß", "A A A A A A AE E E E E I I I I D N O O O O O U U U U Y TH ss"),
        ("àáâãäåæèéêëìíîïðñòôõőøùúûűýþÿ©", "a a a a a a ae e e e e i i i i d n o o o o o u u u u y th y (c)"),
        ("ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ", "A B G D E Z H 8 I K L M N 3 O P R S T Y F X PS W"),
        ("αβγδεζηθικλμνξοπρστυφχψω", "a b g d e z h 8 i k l m n 3 o p r s t y f x ps w"),
        ("ΆΈΊΌΎΉΏΪΫάέίόύήώςϊΰϋΐ", "A E I O Y H W I Y a e i o y h w s i y y i"),
        ("ŞİÇÜÖĞşıçüöğ", "S I C U O G s i c u o g"),
        (
            "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ",
            "A B V G D E Yo Zh Z I J K L M N O P R S T U F H C Ch Sh Sh - Y - E Yu Ya"
        ),
        (
            "абвгдеёжзийклмнопрстуфхцчшщъыьэюя",
            "a b v g d e yo zh z i j k l m n o p r s t u f h c ch sh sh - y - e yu ya"
        ),
        ("ЄІЇҐєіїґ", "Ye I Yi G ye i yi g"),
        ("ĎĚŇŘŤŮďěňřťů", "D E N R T U d e n r t u"),
        ("ĄĆĘŁŃÓŚŹŻąćęłńóśźż", "A C e L N o S Z Z a c e l n o s z z"),
        ("ĀČĒĢĪĶĻŅŠŪŽāčēģīķļņšūž", "A C E G i k L N S u Z a c e g i k l n s u z"),
    ];

    /// <summary>
    /// Must stand below alphabets, as static fields are set in the order of their declaration. A
    /// letter may occur in one row only, since ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<char, string> charMap = alphabets
        .SelectMany(alphabet => alphabet.letters.Zip(alphabet.replacements.Split(' ')))
        .ToDictionary(pair => pair.First, pair => pair.Second.Trim('-'));

    /// <summary>
    /// A dropped letter maps to an empty text, not to null, so it vanishes, while an unmapped one
    /// stays as it is: "соль" becomes "sol".
    /// </summary>
    public static string transliterate(string text) =>
        string.Concat(text.Select(letter => charMap.GetValueOrDefault(letter) ?? letter.ToString()));
}
