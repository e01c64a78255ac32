/*
 * Holds 141 CSS colours as ready-made Color fields and offers a random pick from a chosen part of
 * them. Color.Hex converts each `_hexa` value once, when the class is initialised; AllColors then
 * gathers 103 of the fields into a list, and Random draws from that list. The runtime sets the
 * static fields before either property can read them, so callers need no set-up call. AllColors is
 * written out by hand: a field added here is not offered by Random until it is also added there.
 * The family aliases in the other part are converted from the same `_hexa` values, not copied from
 * these fields.
 */
namespace fennorak.core;

/// <summary>The named colours of CSS, family by family.</summary>
public static partial class HtmlColors
{
    /// <summary>
    /// The fields are `static readonly` and not `const` because their value comes from a method
    /// call, which C# does not allow in a constant. For the same reason they cannot serve as case
    /// labels or default parameter values. Should any one of the conversions throw, the runtime
    /// reports a TypeInitializationException and none of the static fields of the class can be
    /// used, so a bad value for one colour would affect them all.
    /// </summary>
    public static readonly Color indianred = Color.Hex(indianred_hexa);
    public static readonly Color lightcoral = Color.Hex(lightcoral_hexa);
    public static readonly Color salmon = Color.Hex(salmon_hexa);
    public static readonly Color darksalmon = Color.Hex(darksalmon_hexa);
    public static readonly Color lightsalmon = Color.Hex(lightsalmon_hexa);
    public static readonly Color crimson = Color.Hex(crimson_hexa);
    public static readonly Color red = Color.Hex(red_hexa);
    public static readonly Color firebrick = Color.Hex(firebrick_hexa);
    public static readonly Color darkred = Color.Hex(darkred_hexa);

    /// <summary>
    /// All six pinks are in AllColors, `pink` itself included, although the aliases leave `pink`
    /// out.
    /// </summary>
    public static readonly Color pink = Color.Hex(pink_hexa);
    public static readonly Color lightpink = Color.Hex(lightpink_hexa);
    public static readonly Color hotpink = Color.Hex(hotpink_hexa);
    public static readonly Color deeppink = Color.Hex(deeppink_hexa);
    public static readonly Color mediumvioletred = Color.Hex(mediumvioletred_hexa);
    public static readonly Color palevioletred = Color.Hex(palevioletred_hexa);

    /// <summary>
    /// The oranges go into AllColors whole, directly before the purples. The yellows that follow
    /// here are skipped there.
    /// </summary>
    public static readonly Color coral = Color.Hex(coral_hexa);
    public static readonly Color tomato = Color.Hex(tomato_hexa);
    public static readonly Color orangered = Color.Hex(orangered_hexa);
    public static readonly Color darkorange = Color.Hex(darkorange_hexa);
    public static readonly Color orange = Color.Hex(orange_hexa);

    /// <summary>
    /// None of these eleven fields is in AllColors, so Random cannot return them. That includes
    /// `gold` and `darkkhaki`, which are darker than many colours that are listed: the list leaves
    /// out whole families and does not measure brightness.
    /// </summary>
    public static readonly Color gold = Color.Hex(gold_hexa);
    public static readonly Color yellow = Color.Hex(yellow_hexa);
    public static readonly Color lightyellow = Color.Hex(lightyellow_hexa);
    public static readonly Color lemonchiffon = Color.Hex(lemonchiffon_hexa);
    public static readonly Color lightgoldenrodyellow = Color.Hex(lightgoldenrodyellow_hexa);
    public static readonly Color papayawhip = Color.Hex(papayawhip_hexa);
    public static readonly Color moccasin = Color.Hex(moccasin_hexa);
    public static readonly Color peachpuff = Color.Hex(peachpuff_hexa);
    public static readonly Color palegoldenrod = Color.Hex(palegoldenrod_hexa);
    public static readonly Color khaki = Color.Hex(khaki_hexa);
    public static readonly Color darkkhaki = Color.Hex(darkkhaki_hexa);

    /// <summary>
    /// `lavender` is nearly white, yet it is in AllColors because the purples are listed whole.
    /// Code that draws on a white ground with a random colour can therefore receive it.
    /// </summary>
    public static readonly Color lavender = Color.Hex(lavender_hexa);
    public static readonly Color thistle = Color.Hex(thistle_hexa);
    public static readonly Color plum = Color.Hex(plum_hexa);
    public static readonly Color violet = Color.Hex(violet_hexa);
    public static readonly Color orchid = Color.Hex(orchid_hexa);
    /// <summary>
    /// CSS defines `fuchsia` and `magenta` as the same colour. Both are in AllColors, so with equal
    /// values that colour takes up two of the 103 entries there.
    /// </summary>
    public static readonly Color fuchsia = Color.Hex(fuchsia_hexa);
    public static readonly Color magenta = Color.Hex(magenta_hexa);
    public static readonly Color mediumorchid = Color.Hex(mediumorchid_hexa);
    public static readonly Color mediumpurple = Color.Hex(mediumpurple_hexa);
    public static readonly Color rebeccapurple = Color.Hex(rebeccapurple_hexa);
    public static readonly Color blueviolet = Color.Hex(blueviolet_hexa);
    public static readonly Color darkviolet = Color.Hex(darkviolet_hexa);
    public static readonly Color darkorchid = Color.Hex(darkorchid_hexa);
    public static readonly Color darkmagenta = Color.Hex(darkmagenta_hexa);
    public static readonly Color purple = Color.Hex(purple_hexa);
    public static readonly Color indigo = Color.Hex(indigo_hexa);

    /// <summary>
    /// AllColors lists the blues before the greens, the reverse of the order here. Code that picks
    /// from the list by index should go by the order in AllColors and not by the order of these
    /// fields.
    /// </summary>
    public static readonly Color greenyellow = Color.Hex(greenyellow_hexa);
    public static readonly Color chartreuse = Color.Hex(chartreuse_hexa);
    public static readonly Color lawngreen = Color.Hex(lawngreen_hexa);
    public static readonly Color lime = Color.Hex(lime_hexa);
    public static readonly Color limegreen = Color.Hex(limegreen_hexa);
    public static readonly Color palegreen = Color.Hex(palegreen_hexa);
    public static readonly Color lightgreen = Color.Hex(lightgreen_hexa);
    public static readonly Color mediumspringgreen = Color.Hex(mediumspringgreen_hexa);
    public static readonly Color springgreen = Color.Hex(springgreen_hexa);
    public static readonly Color mediumseagreen = Color.Hex(mediumseagreen_hexa);
    public static readonly Color seagreen = Color.Hex(seagreen_hexa);
    public static readonly Color forestgreen = Color.Hex(forestgreen_hexa);
    /// <summary>
    /// In CSS `green` is not the brightest green: it has the green channel at about half strength,
    /// 128 of 255, while `lime` has it at 255. Use `lime` where pure, full green is meant.
    /// </summary>
    public static readonly Color green = Color.Hex(green_hexa);
    public static readonly Color darkgreen = Color.Hex(darkgreen_hexa);
    public static readonly Color yellowgreen = Color.Hex(yellowgreen_hexa);
    public static readonly Color olivedrab = Color.Hex(olivedrab_hexa);
    public static readonly Color olive = Color.Hex(olive_hexa);
    public static readonly Color darkolivegreen = Color.Hex(darkolivegreen_hexa);
    public static readonly Color mediumaquamarine = Color.Hex(mediumaquamarine_hexa);
    public static readonly Color darkseagreen = Color.Hex(darkseagreen_hexa);
    public static readonly Color lightseagreen = Color.Hex(lightseagreen_hexa);
    public static readonly Color darkcyan = Color.Hex(darkcyan_hexa);
    public static readonly Color teal = Color.Hex(teal_hexa);

    /// <summary>
    /// `aqua` and `cyan` are one colour in CSS, so like fuchsia and magenta they fill two entries
    /// of AllColors.
    /// </summary>
    public static readonly Color aqua = Color.Hex(aqua_hexa);
    public static readonly Color cyan = Color.Hex(cyan_hexa);
    public static readonly Color lightcyan = Color.Hex(lightcyan_hexa);
    public static readonly Color paleturquoise = Color.Hex(paleturquoise_hexa);
    public static readonly Color aquamarine = Color.Hex(aquamarine_hexa);
    public static readonly Color turquoise = Color.Hex(turquoise_hexa);
    public static readonly Color mediumturquoise = Color.Hex(mediumturquoise_hexa);
    public static readonly Color darkturquoise = Color.Hex(darkturquoise_hexa);
    public static readonly Color cadetblue = Color.Hex(cadetblue_hexa);
    public static readonly Color steelblue = Color.Hex(steelblue_hexa);
    public static readonly Color lightsteelblue = Color.Hex(lightsteelblue_hexa);
    public static readonly Color powderblue = Color.Hex(powderblue_hexa);
    public static readonly Color lightblue = Color.Hex(lightblue_hexa);
    public static readonly Color skyblue = Color.Hex(skyblue_hexa);
    public static readonly Color lightskyblue = Color.Hex(lightskyblue_hexa);
    public static readonly Color deepskyblue = Color.Hex(deepskyblue_hexa);
    public static readonly Color dodgerblue = Color.Hex(dodgerblue_hexa);
    public static readonly Color cornflowerblue = Color.Hex(cornflowerblue_hexa);
    public static readonly Color mediumslateblue = Color.Hex(mediumslateblue_hexa);
    public static readonly Color royalblue = Color.Hex(royalblue_hexa);
    public static readonly Color blue = Color.Hex(blue_hexa);
    public static readonly Color mediumblue = Color.Hex(mediumblue_hexa);
    public static readonly Color darkblue = Color.Hex(darkblue_hexa);
    public static readonly Color navy = Color.Hex(navy_hexa);
    public static readonly Color midnightblue = Color.Hex(midnightblue_hexa);
    public static readonly Color slateblue = Color.Hex(slateblue_hexa);
    public static readonly Color darkslateblue = Color.Hex(darkslateblue_hexa);

    /// <summary>
    /// The browns close AllColors, and they too are listed whole, from the pale `cornsilk` to the
    /// dark `maroon`.
    /// </summary>
    public static readonly Color cornsilk = Color.Hex(cornsilk_hexa);
    public static readonly Color blanchedalmond = Color.Hex(blanchedalmond_hexa);
    public static readonly Color bisque = Color.Hex(bisque_hexa);
    public static readonly Color navajowhite = Color.Hex(navajowhite_hexa);
    public static readonly Color wheat = Color.Hex(wheat_hexa);
    public static readonly Color burlywood = Color.Hex(burlywood_hexa);
    public static readonly Color tan = Color.Hex(tan_hexa);
    public static readonly Color rosybrown = Color.Hex(rosybrown_hexa);
    public static readonly Color sandybrown = Color.Hex(sandybrown_hexa);
    public static readonly Color goldenrod = Color.Hex(goldenrod_hexa);
    public static readonly Color darkgoldenrod = Color.Hex(darkgoldenrod_hexa);
    public static readonly Color peru = Color.Hex(peru_hexa);
    public static readonly Color chocolate = Color.Hex(chocolate_hexa);
    public static readonly Color saddlebrown = Color.Hex(saddlebrown_hexa);
    public static readonly Color sienna = Color.Hex(sienna_hexa);
    public static readonly Color brown = Color.Hex(brown_hexa);
    public static readonly Color maroon = Color.Hex(maroon_hexa);

    /// <summary>
    /// The whole family, from `white` to `mistyrose`, is missing from AllColors. Pale colours of
    /// other families, such as `lightcyan` and `cornsilk`, are still in the list, so leaving the
    /// whites out does not make every pick dark.
    /// </summary>
    public static readonly Color white = Color.Hex(white_hexa);
    public static readonly Color snow = Color.Hex(snow_hexa);
    public static readonly Color honeydew = Color.Hex(honeydew_hexa);
    public static readonly Color mintcream = Color.Hex(mintcream_hexa);
    public static readonly Color azure = Color.Hex(azure_hexa);
    public static readonly Color aliceblue = Color.Hex(aliceblue_hexa);
    public static readonly Color ghostwhite = Color.Hex(ghostwhite_hexa);
    public static readonly Color whitesmoke = Color.Hex(whitesmoke_hexa);
    public static readonly Color seashell = Color.Hex(seashell_hexa);
    public static readonly Color beige = Color.Hex(beige_hexa);
    public static readonly Color oldlace = Color.Hex(oldlace_hexa);
    public static readonly Color floralwhite = Color.Hex(floralwhite_hexa);
    public static readonly Color ivory = Color.Hex(ivory_hexa);
    public static readonly Color antiquewhite = Color.Hex(antiquewhite_hexa);
    public static readonly Color linen = Color.Hex(linen_hexa);
    public static readonly Color lavenderblush = Color.Hex(lavenderblush_hexa);
    public static readonly Color mistyrose = Color.Hex(mistyrose_hexa);

    public static readonly Color gainsboro = Color.Hex(gainsboro_hexa);
    public static readonly Color lightgray = Color.Hex(lightgray_hexa);
    public static readonly Color silver = Color.Hex(silver_hexa);
    /// <summary>
    /// By the CSS values `darkgray` is lighter than `gray`: 169 against 128 in each channel. From
    /// light to dark the plain greys run `gainsboro`, `lightgray`, `silver`, `darkgray`, `gray`,
    /// `dimgray`.
    /// </summary>
    public static readonly Color darkgray = Color.Hex(darkgray_hexa);
    public static readonly Color gray = Color.Hex(gray_hexa);
    public static readonly Color dimgray = Color.Hex(dimgray_hexa);
    public static readonly Color lightslategray = Color.Hex(lightslategray_hexa);
    public static readonly Color slategray = Color.Hex(slategray_hexa);
    public static readonly Color darkslategray = Color.Hex(darkslategray_hexa);
    /// <summary>
    /// Grouped with the greys and, like them, absent from AllColors, so Random never yields black.
    /// </summary>
    public static readonly Color black = Color.Hex(black_hexa);

    /// <summary>A new list of the colours that read well on a light or a dark ground: no yellows, whites or greys.</summary>
    // csharpier-ignore
    public static List<Color> AllColors =>
    [
        indianred, lightcoral, salmon, darksalmon, lightsalmon, crimson, red, firebrick, darkred, pink, lightpink,
        hotpink, deeppink, mediumvioletred, palevioletred, coral, tomato, orangered, darkorange, orange, lavender,
        thistle, plum, violet, orchid, fuchsia, magenta, mediumorchid, mediumpurple, rebeccapurple, blueviolet,
        darkviolet, darkorchid, darkmagenta, purple, indigo, aqua, cyan, lightcyan, paleturquoise, aquamarine,
        turquoise, mediumturquoise, darkturquoise, cadetblue, steelblue, lightsteelblue, powderblue, lightblue,
        skyblue, lightskyblue, deepskyblue, dodgerblue, cornflowerblue, mediumslateblue, royalblue, blue, mediumblue,
        darkblue, navy, midnightblue, slateblue, darkslateblue, greenyellow, chartreuse, lawngreen, lime, limegreen,
        palegreen, lightgreen, mediumspringgreen, springgreen, mediumseagreen, seagreen, forestgreen, green,
        darkgreen, yellowgreen, olivedrab, olive, darkolivegreen, mediumaquamarine, darkseagreen, lightseagreen,
        darkcyan, teal, cornsilk, blanchedalmond, bisque, navajowhite, wheat, burlywood, tan, rosybrown, sandybrown,
        goldenrod, darkgoldenrod, peru, chocolate, saddlebrown, sienna, brown, maroon,
    ];

    /// <summary>
    /// Each read makes a new pick, so two reads in a row can differ; store the result where one
    /// colour must be used twice. Each read also builds the full list of 103 entries again through
    /// AllColors. Code that needs many picks can fetch AllColors once and draw from that copy,
    /// which it may also change, for example by removing used colours to avoid repeats, without
    /// affecting other callers.
    /// </summary>
    public static Color Random => AllColors.GetRandom();
}
