/*
 * Gives 130 of the CSS colours a second name that starts with one of ten family prefixes, from
 * `red_` to `grey_`. Each alias passes Color.Hex the same `_hexa` value as the plain field of that
 * name, so `red_salmon` and `salmon` both come from `salmon_hexa`. To change a colour under both
 * names, change that value, not one of the fields. The colour a family is named after has no
 * alias: there is `red` but no `red_red`. Each aliased colour is filed under one family only, and
 * neither AllColors nor Random reads these fields.
 */
namespace fennorak.core;

// The same colours under their family's name, so that typing `green_` lists the greens.
public static partial class HtmlColors
{
    /// <summary>
    /// Initialisers within one part of a partial class run in text order, but C# fixes no order
    /// between the parts. An alias written as `red_salmon = salmon` might therefore copy the plain
    /// field before it was set. Converting `salmon_hexa` again keeps the alias independent of when
    /// the plain field gets its value.
    /// </summary>
    public static readonly Color red_indianred = Color.Hex(indianred_hexa);
    public static readonly Color red_lightcoral = Color.Hex(lightcoral_hexa);
    public static readonly Color red_salmon = Color.Hex(salmon_hexa);
    public static readonly Color red_darksalmon = Color.Hex(darksalmon_hexa);
    public static readonly Color red_lightsalmon = Color.Hex(lightsalmon_hexa);
    public static readonly Color red_crimson = Color.Hex(crimson_hexa);
    public static readonly Color red_firebrick = Color.Hex(firebrick_hexa);
    public static readonly Color red_darkred = Color.Hex(darkred_hexa);

    /// <summary>
    /// The prefix follows the family, not the words inside the name. `mediumvioletred` and
    /// `palevioletred` are filed here, so typing `red_` or `purple_` does not list them.
    /// </summary>
    public static readonly Color pink_lightpink = Color.Hex(lightpink_hexa);
    public static readonly Color pink_hotpink = Color.Hex(hotpink_hexa);
    public static readonly Color pink_deeppink = Color.Hex(deeppink_hexa);
    public static readonly Color pink_mediumvioletred = Color.Hex(mediumvioletred_hexa);
    public static readonly Color pink_palevioletred = Color.Hex(palevioletred_hexa);

    /// <summary>
    /// Close relatives can sit in different families: `coral` is here, while `lightcoral` is under
    /// `red_`. In the same way `orangered` counts as an orange. Moving a colour to another family
    /// renames a public field and breaks the code that uses the old name.
    /// </summary>
    public static readonly Color orange_coral = Color.Hex(coral_hexa);
    public static readonly Color orange_tomato = Color.Hex(tomato_hexa);
    public static readonly Color orange_orangered = Color.Hex(orangered_hexa);
    public static readonly Color orange_darkorange = Color.Hex(darkorange_hexa);

    /// <summary>
    /// The goldenrods are split: `palegoldenrod` and `lightgoldenrodyellow` are here, `goldenrod`
    /// and `darkgoldenrod` under `brown_`. The split matters beyond the names, because the plain
    /// fields of this family are absent from AllColors while those of the brown family are in it.
    /// </summary>
    public static readonly Color yellow_gold = Color.Hex(gold_hexa);
    public static readonly Color yellow_lightyellow = Color.Hex(lightyellow_hexa);
    public static readonly Color yellow_lemonchiffon = Color.Hex(lemonchiffon_hexa);
    public static readonly Color yellow_lightgoldenrodyellow = Color.Hex(lightgoldenrodyellow_hexa);
    public static readonly Color yellow_papayawhip = Color.Hex(papayawhip_hexa);
    public static readonly Color yellow_moccasin = Color.Hex(moccasin_hexa);
    public static readonly Color yellow_peachpuff = Color.Hex(peachpuff_hexa);
    public static readonly Color yellow_palegoldenrod = Color.Hex(palegoldenrod_hexa);
    public static readonly Color yellow_khaki = Color.Hex(khaki_hexa);
    public static readonly Color yellow_darkkhaki = Color.Hex(darkkhaki_hexa);

    /// <summary>
    /// In CSS `fuchsia` and `magenta` are two names for one colour. They keep separate aliases
    /// here, each fed by its own `_hexa` value, so a change to one has to be repeated for the other
    /// if they are to stay equal. The blues with a violet tinge, such as `mediumslateblue`, are
    /// under `blue_`.
    /// </summary>
    public static readonly Color purple_lavender = Color.Hex(lavender_hexa);
    public static readonly Color purple_thistle = Color.Hex(thistle_hexa);
    public static readonly Color purple_plum = Color.Hex(plum_hexa);
    public static readonly Color purple_violet = Color.Hex(violet_hexa);
    public static readonly Color purple_orchid = Color.Hex(orchid_hexa);
    public static readonly Color purple_fuchsia = Color.Hex(fuchsia_hexa);
    public static readonly Color purple_magenta = Color.Hex(magenta_hexa);
    public static readonly Color purple_mediumorchid = Color.Hex(mediumorchid_hexa);
    public static readonly Color purple_mediumpurple = Color.Hex(mediumpurple_hexa);
    public static readonly Color purple_rebeccapurple = Color.Hex(rebeccapurple_hexa);
    public static readonly Color purple_blueviolet = Color.Hex(blueviolet_hexa);
    public static readonly Color purple_darkviolet = Color.Hex(darkviolet_hexa);
    public static readonly Color purple_darkorchid = Color.Hex(darkorchid_hexa);
    public static readonly Color purple_darkmagenta = Color.Hex(darkmagenta_hexa);
    public static readonly Color purple_indigo = Color.Hex(indigo_hexa);

    /// <summary>
    /// The family prefix is also the start of the name `green_hexa`, which is not an alias but the
    /// value that the plain `green` is converted from. The same holds for the other families whose
    /// plain colour shares the prefix, such as `red_hexa` and `blue_hexa`.
    /// </summary>
    public static readonly Color green_greenyellow = Color.Hex(greenyellow_hexa);
    public static readonly Color green_chartreuse = Color.Hex(chartreuse_hexa);
    public static readonly Color green_lawngreen = Color.Hex(lawngreen_hexa);
    public static readonly Color green_lime = Color.Hex(lime_hexa);
    public static readonly Color green_limegreen = Color.Hex(limegreen_hexa);
    public static readonly Color green_palegreen = Color.Hex(palegreen_hexa);
    public static readonly Color green_lightgreen = Color.Hex(lightgreen_hexa);
    public static readonly Color green_mediumspringgreen = Color.Hex(mediumspringgreen_hexa);
    public static readonly Color green_springgreen = Color.Hex(springgreen_hexa);
    public static readonly Color green_mediumseagreen = Color.Hex(mediumseagreen_hexa);
    public static readonly Color green_seagreen = Color.Hex(seagreen_hexa);
    public static readonly Color green_forestgreen = Color.Hex(forestgreen_hexa);
    public static readonly Color green_darkgreen = Color.Hex(darkgreen_hexa);
    public static readonly Color green_yellowgreen = Color.Hex(yellowgreen_hexa);
    public static readonly Color green_olivedrab = Color.Hex(olivedrab_hexa);
    public static readonly Color green_olive = Color.Hex(olive_hexa);
    public static readonly Color green_darkolivegreen = Color.Hex(darkolivegreen_hexa);
    /// <summary>
    /// The blue-greens are divided between two families. `mediumaquamarine`, `darkcyan` and `teal`
    /// are greens here, while `aquamarine`, `cyan` and the turquoises are under `blue_`. Look under
    /// both prefixes when searching for such a shade.
    /// </summary>
    public static readonly Color green_mediumaquamarine = Color.Hex(mediumaquamarine_hexa);
    public static readonly Color green_darkseagreen = Color.Hex(darkseagreen_hexa);
    public static readonly Color green_lightseagreen = Color.Hex(lightseagreen_hexa);
    public static readonly Color green_darkcyan = Color.Hex(darkcyan_hexa);
    public static readonly Color green_teal = Color.Hex(teal_hexa);

    /// <summary>
    /// As with fuchsia and magenta, CSS gives `aqua` and `cyan` the same colour, so these two
    /// aliases differ in name only as long as their `_hexa` values agree.
    /// </summary>
    public static readonly Color blue_aqua = Color.Hex(aqua_hexa);
    public static readonly Color blue_cyan = Color.Hex(cyan_hexa);
    public static readonly Color blue_lightcyan = Color.Hex(lightcyan_hexa);
    public static readonly Color blue_paleturquoise = Color.Hex(paleturquoise_hexa);
    public static readonly Color blue_aquamarine = Color.Hex(aquamarine_hexa);
    public static readonly Color blue_turquoise = Color.Hex(turquoise_hexa);
    public static readonly Color blue_mediumturquoise = Color.Hex(mediumturquoise_hexa);
    public static readonly Color blue_darkturquoise = Color.Hex(darkturquoise_hexa);
    public static readonly Color blue_cadetblue = Color.Hex(cadetblue_hexa);
    public static readonly Color blue_steelblue = Color.Hex(steelblue_hexa);
    public static readonly Color blue_lightsteelblue = Color.Hex(lightsteelblue_hexa);
    public static readonly Color blue_powderblue = Color.Hex(powderblue_hexa);
    public static readonly Color blue_lightblue = Color.Hex(lightblue_hexa);
    public static readonly Color blue_skyblue = Color.Hex(skyblue_hexa);
    public static readonly Color blue_lightskyblue = Color.Hex(lightskyblue_hexa);
    public static readonly Color blue_deepskyblue = Color.Hex(deepskyblue_hexa);
    public static readonly Color blue_dodgerblue = Color.Hex(dodgerblue_hexa);
    public static readonly Color blue_cornflowerblue = Color.Hex(cornflowerblue_hexa);
    public static readonly Color blue_mediumslateblue = Color.Hex(mediumslateblue_hexa);
    public static readonly Color blue_royalblue = Color.Hex(royalblue_hexa);
    public static readonly Color blue_mediumblue = Color.Hex(mediumblue_hexa);
    public static readonly Color blue_darkblue = Color.Hex(darkblue_hexa);
    public static readonly Color blue_navy = Color.Hex(navy_hexa);
    public static readonly Color blue_midnightblue = Color.Hex(midnightblue_hexa);
    public static readonly Color blue_blue_slateblue = Color.Hex(slateblue_hexa);
    public static readonly Color blue_darkslateblue = Color.Hex(darkslateblue_hexa);

    /// <summary>
    /// This family runs from very pale tones such as `cornsilk` and `bisque` down to `maroon`.
    /// `navajowhite` and `blanchedalmond` belong here and not under `white_`, which is why their
    /// plain fields do appear in AllColors.
    /// </summary>
    public static readonly Color brown_cornsilk = Color.Hex(cornsilk_hexa);
    public static readonly Color brown_blanchedalmond = Color.Hex(blanchedalmond_hexa);
    public static readonly Color brown_bisque = Color.Hex(bisque_hexa);
    public static readonly Color brown_navajowhite = Color.Hex(navajowhite_hexa);
    public static readonly Color brown_wheat = Color.Hex(wheat_hexa);
    public static readonly Color brown_burlywood = Color.Hex(burlywood_hexa);
    public static readonly Color brown_tan = Color.Hex(tan_hexa);
    public static readonly Color brown_rosybrown = Color.Hex(rosybrown_hexa);
    public static readonly Color brown_sandybrown = Color.Hex(sandybrown_hexa);
    public static readonly Color brown_goldenrod = Color.Hex(goldenrod_hexa);
    public static readonly Color brown_darkgoldenrod = Color.Hex(darkgoldenrod_hexa);
    public static readonly Color brown_peru = Color.Hex(peru_hexa);
    public static readonly Color brown_chocolate = Color.Hex(chocolate_hexa);
    public static readonly Color brown_saddlebrown = Color.Hex(saddlebrown_hexa);
    public static readonly Color brown_sienna = Color.Hex(sienna_hexa);
    public static readonly Color brown_maroon = Color.Hex(maroon_hexa);

    /// <summary>
    /// Tinted near-whites are filed here whatever hue their name suggests: `lavenderblush` is not
    /// under `purple_`, nor `mistyrose` under `pink_`, nor `aliceblue` under `blue_`.
    /// </summary>
    public static readonly Color white_snow = Color.Hex(snow_hexa);
    public static readonly Color white_honeydew = Color.Hex(honeydew_hexa);
    public static readonly Color white_mintcream = Color.Hex(mintcream_hexa);
    public static readonly Color white_azure = Color.Hex(azure_hexa);
    public static readonly Color white_aliceblue = Color.Hex(aliceblue_hexa);
    public static readonly Color white_ghostwhite = Color.Hex(ghostwhite_hexa);
    public static readonly Color white_whitesmoke = Color.Hex(whitesmoke_hexa);
    public static readonly Color white_seashell = Color.Hex(seashell_hexa);
    public static readonly Color white_beige = Color.Hex(beige_hexa);
    public static readonly Color white_oldlace = Color.Hex(oldlace_hexa);
    public static readonly Color white_floralwhite = Color.Hex(floralwhite_hexa);
    public static readonly Color white_ivory = Color.Hex(ivory_hexa);
    public static readonly Color white_antiquewhite = Color.Hex(antiquewhite_hexa);
    public static readonly Color white_linen = Color.Hex(linen_hexa);
    public static readonly Color white_lavenderblush = Color.Hex(lavenderblush_hexa);
    public static readonly Color white_mistyrose = Color.Hex(mistyrose_hexa);

    /// <summary>
    /// The prefix is spelt with an e, but the CSS names keep their a, as in `grey_dimgray`. No
    /// alias starts with `gray_`. The plain `gray` and `black` belong to this family too but have
    /// no alias, so they are reached only by their plain names.
    /// </summary>
    public static readonly Color grey_gainsboro = Color.Hex(gainsboro_hexa);
    public static readonly Color grey_lightgray = Color.Hex(lightgray_hexa);
    public static readonly Color grey_silver = Color.Hex(silver_hexa);
    public static readonly Color grey_darkgray = Color.Hex(darkgray_hexa);
    public static readonly Color grey_dimgray = Color.Hex(dimgray_hexa);
    public static readonly Color grey_lightslategray = Color.Hex(lightslategray_hexa);
    public static readonly Color grey_slategray = Color.Hex(slategray_hexa);
    public static readonly Color grey_darkslategray = Color.Hex(darkslategray_hexa);
}
