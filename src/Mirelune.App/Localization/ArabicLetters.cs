/*
 * Gives ArabicShaper its two lookups for turning Arabic letters in logical order into the glyph
 * characters a renderer can draw one by one. JoinForms tries LamAlef when a lam has a character
 * after it, then Table; a character found in neither is copied as it is, apart from the zero-width
 * joiners, which are dropped. The keys of Table also tell ShapeTyped whether a text still holds
 * plain letters. Presentation forms occur only as values, so text already shaped matches no key
 * and is not shaped twice.
 */
namespace Mirelune.App;

/// <summary>
/// The Arabic letters that have presentation forms, with their joining type (ArabicShaping.txt: D joins on
/// both sides, R only to the letter before it, U not at all) and their isolated, final, initial and medial
/// forms (the &lt;isolated&gt;, &lt;final&gt;, &lt;initial&gt; and &lt;medial&gt; compatibility decompositions of
/// UnicodeData.txt; 0 where the letter has no such form).
/// </summary>
static class ArabicLetters
{
    /// <summary>
    /// All five fields are char, so the compiler accepts swapped arguments: keep the order joining,
    /// isolated, final, initial, medial. The shaper compares joining only with 'D' and 'R'; any
    /// other value joins on neither side. A form of 0 makes Pick fall back, medial to final and
    /// initial to isolated, then to the isolated form and last to the letter itself. U+06BA, for
    /// example, is 'D' without initial and medial forms, so between two joining letters it becomes
    /// U+FB9F.
    /// </summary>
    public readonly record struct Forms(char joining, char isolated, char final, char initial, char medial);

    /// <summary>
    /// Neighbours choose the form: beh, alef, beh (U+0628, U+0627, U+0628) becomes U+FE91, U+FE8E,
    /// U+FE8F, because alef is 'R' and leaves the second beh unjoined. Each form is written out
    /// since the four need not be adjacent: U+0649 has U+FEEF and U+FEF0 but U+FBE8 and U+FBE9. A
    /// key entered twice would not throw; the later entry would replace the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, Forms> Table = new Dictionary<char, Forms>
    {
        ['\u0621'] = new('U', '\uFE80', '\u0000', '\u0000', '\u0000'),
        ['\u0622'] = new('R', '\uFE81', '\uFE82', '\u0000', '\u0000'),
        ['\u0623'] = new('R', '\uFE83', '\uFE84', '\u0000', '\u0000'),
        ['\u0624'] = new('R', '\uFE85', '\uFE86', '\u0000', '\u0000'),
        ['\u0625'] = new('R', '\uFE87', '\uFE88', '\u0000', '\u0000'),
        ['\u0626'] = new('D', '\uFE89', '\uFE8A', '\uFE8B', '\uFE8C'),
        ['\u0627'] = new('R', '\uFE8D', '\uFE8E', '\u0000', '\u0000'),
        ['\u0628'] = new('D', '\uFE8F', '\uFE90', '\uFE91', '\uFE92'),
        ['\u0629'] = new('R', '\uFE93', '\uFE94', '\u0000', '\u0000'),
        ['\u062A'] = new('D', '\uFE95', '\uFE96', '\uFE97', '\uFE98'),
        ['\u062B'] = new('D', '\uFE99', '\uFE9A', '\uFE9B', '\uFE9C'),
        ['\u062C'] = new('D', '\uFE9D', '\uFE9E', '\uFE9F', '\uFEA0'),
        ['\u062D'] = new('D', '\uFEA1', '\uFEA2', '\uFEA3', '\uFEA4'),
        ['\u062E'] = new('D', '\uFEA5', '\uFEA6', '\uFEA7', '\uFEA8'),
        ['\u062F'] = new('R', '\uFEA9', '\uFEAA', '\u0000', '\u0000'),
        ['\u0630'] = new('R', '\uFEAB', '\uFEAC', '\u0000', '\u0000'),
        ['\u0631'] = new('R', '\uFEAD', '\uFEAE', '\u0000', '\u0000'),
        ['\u0632'] = new('R', '\uFEAF', '\uFEB0', '\u0000', '\u0000'),
        ['\u0633'] = new('D', '\uFEB1', '\uFEB2', '\uFEB3', '\uFEB4'),
        ['\u0634'] = new('D', '\uFEB5', '\uFEB6', '\uFEB7', '\uFEB8'),
        ['\u0635'] = new('D', '\uFEB9', '\uFEBA', '\uFEBB', '\uFEBC'),
        ['\u0636'] = new('D', '\uFEBD', '\uFEBE', '\uFEBF', '\uFEC0'),
        ['\u0637'] = new('D', '\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'),
        ['\u0638'] = new('D', '\uFEC5', '\uFEC6', '\uFEC7', '\uFEC8'),
        ['\u0639'] = new('D', '\uFEC9', '\uFECA', '\uFECB', '\uFECC'),
        ['\u063A'] = new('D', '\uFECD', '\uFECE', '\uFECF', '\uFED0'),
        ['\u0641'] = new('D', '\uFED1', '\uFED2', '\uFED3', '\uFED4'),
        ['\u0642'] = new('D', '\uFED5', '\uFED6', '\uFED7', '\uFED8'),
        ['\u0643'] = new('D', '\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'),
        ['\u0644'] = new('D', '\uFEDD', '\uFEDE', '\uFEDF', '\uFEE0'),
        ['\u0645'] = new('D', '\uFEE1', '\uFEE2', '\uFEE3', '\uFEE4'),
        ['\u0646'] = new('D', '\uFEE5', '\uFEE6', '\uFEE7', '\uFEE8'),
        ['\u0647'] = new('D', '\uFEE9', '\uFEEA', '\uFEEB', '\uFEEC'),
        ['\u0648'] = new('R', '\uFEED', '\uFEEE', '\u0000', '\u0000'),
        ['\u0649'] = new('D', '\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9'),
        ['\u064A'] = new('D', '\uFEF1', '\uFEF2', '\uFEF3', '\uFEF4'),
        ['\u0671'] = new('R', '\uFB50', '\uFB51', '\u0000', '\u0000'),
        ['\u0677'] = new('R', '\uFBDD', '\u0000', '\u0000', '\u0000'),
        ['\u0679'] = new('D', '\uFB66', '\uFB67', '\uFB68', '\uFB69'),
        ['\u067A'] = new('D', '\uFB5E', '\uFB5F', '\uFB60', '\uFB61'),
        ['\u067B'] = new('D', '\uFB52', '\uFB53', '\uFB54', '\uFB55'),
        ['\u067E'] = new('D', '\uFB56', '\uFB57', '\uFB58', '\uFB59'),
        ['\u067F'] = new('D', '\uFB62', '\uFB63', '\uFB64', '\uFB65'),
        ['\u0680'] = new('D', '\uFB5A', '\uFB5B', '\uFB5C', '\uFB5D'),
        ['\u0683'] = new('D', '\uFB76', '\uFB77', '\uFB78', '\uFB79'),
        ['\u0684'] = new('D', '\uFB72', '\uFB73', '\uFB74', '\uFB75'),
        ['\u0686'] = new('D', '\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'),
        ['\u0687'] = new('D', '\uFB7E', '\uFB7F', '\uFB80', '\uFB81'),
        ['\u0688'] = new('R', '\uFB88', '\uFB89', '\u0000', '\u0000'),
        ['\u068C'] = new('R', '\uFB84', '\uFB85', '\u0000', '\u0000'),
        ['\u068D'] = new('R', '\uFB82', '\uFB83', '\u0000', '\u0000'),
        ['\u068E'] = new('R', '\uFB86', '\uFB87', '\u0000', '\u0000'),
        ['\u0691'] = new('R', '\uFB8C', '\uFB8D', '\u0000', '\u0000'),
        ['\u0698'] = new('R', '\uFB8A', '\uFB8B', '\u0000', '\u0000'),
        ['\u06A4'] = new('D', '\uFB6A', '\uFB6B', '\uFB6C', '\uFB6D'),
        ['\u06A6'] = new('D', '\uFB6E', '\uFB6F', '\uFB70', '\uFB71'),
        ['\u06A9'] = new('D', '\uFB8E', '\uFB8F', '\uFB90', '\uFB91'),
        ['\u06AD'] = new('D', '\uFBD3', '\uFBD4', '\uFBD5', '\uFBD6'),
        ['\u06AF'] = new('D', '\uFB92', '\uFB93', '\uFB94', '\uFB95'),
        ['\u06B1'] = new('D', '\uFB9A', '\uFB9B', '\uFB9C', '\uFB9D'),
        ['\u06B3'] = new('D', '\uFB96', '\uFB97', '\uFB98', '\uFB99'),
        ['\u06BA'] = new('D', '\uFB9E', '\uFB9F', '\u0000', '\u0000'),
        ['\u06BB'] = new('D', '\uFBA0', '\uFBA1', '\uFBA2', '\uFBA3'),
        ['\u06BE'] = new('D', '\uFBAA', '\uFBAB', '\uFBAC', '\uFBAD'),
        ['\u06C0'] = new('R', '\uFBA4', '\uFBA5', '\u0000', '\u0000'),
        ['\u06C1'] = new('D', '\uFBA6', '\uFBA7', '\uFBA8', '\uFBA9'),
        ['\u06C5'] = new('R', '\uFBE0', '\uFBE1', '\u0000', '\u0000'),
        ['\u06C6'] = new('R', '\uFBD9', '\uFBDA', '\u0000', '\u0000'),
        ['\u06C7'] = new('R', '\uFBD7', '\uFBD8', '\u0000', '\u0000'),
        ['\u06C8'] = new('R', '\uFBDB', '\uFBDC', '\u0000', '\u0000'),
        ['\u06C9'] = new('R', '\uFBE2', '\uFBE3', '\u0000', '\u0000'),
        ['\u06CB'] = new('R', '\uFBDE', '\uFBDF', '\u0000', '\u0000'),
        ['\u06CC'] = new('D', '\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'),
        ['\u06D0'] = new('D', '\uFBE4', '\uFBE5', '\uFBE6', '\uFBE7'),
        ['\u06D2'] = new('R', '\uFBAE', '\uFBAF', '\u0000', '\u0000'),
        ['\u06D3'] = new('R', '\uFBB0', '\uFBB1', '\u0000', '\u0000'),
    };

    /// <summary>Lam followed by alef madda, hamza above, hamza below or plain alef: the ligature's isolated and final forms.</summary>
    public static readonly IReadOnlyDictionary<char, (char isolated, char final)> LamAlef = new Dictionary<char, (char, char)>
    {
        // The key is the alef alone; the caller has already matched the lam and skips the alef
        // afterwards. Beh, lam, alef gives U+FE91 then the final form U+FEFC, while a lam with
        // nothing joining before it gives U+FEFB. Two forms are enough because the letter after
        // the ligature looks at the alef, which is 'R' in Table, and so starts unjoined. Vowel
        // marks between lam and alef are removed beforehand and don't prevent the ligature, but a
        // U+200C between them does.
        ['\u0622'] = ('\uFEF5', '\uFEF6'),
        ['\u0623'] = ('\uFEF7', '\uFEF8'),
        ['\u0625'] = ('\uFEF9', '\uFEFA'),
        ['\u0627'] = ('\uFEFB', '\uFEFC'),
    };
}
