namespace fennorak.core;

/// <summary>Patterns for checking what a player types. The "1-z" ranges also let in some punctuation.</summary>
public static class RegexUtils
{
    public const string EMAIL_PATTERN = """
        ^(?(")(".+?(?<!\\)"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9][\-a-z0-9]{0,22}[a-z0-9]))$
        """;

    public const string PASSWORD_PATTERN = @"^([1-zA-Z0-1!_\-?&@+=$£µ%!²¤€]{8,30})$";
    public const string USERNAME_PATTERN = @"^([1-zA-Z0-1_\-]{4,20})$";

    public const string NAME_PATTERN =
        "^[a-zA-ZàáâäãåąčćęèéêëėįìíîïłńòóôöõøùúûüųūÿýżźñçčšžÀÁÂÄÃÅĄĆČĖĘÈÉÊËÌÍÎÏĮŁŃÒÓÔÖÕØÙÚÛÜŲŪŸÝŻŹÑßÇŒÆČŠŽ∂ð ,.'-]+$";
}
