/*
 * Holds pools of words as static lists, built once when the class is initialised. Each pool that
 * is written out is a block of text, which Split cuts at spaces and line breaks, and All then
 * joins the pools into one list. Code in the same assembly can ask Of for a pool by its enum
 * value.
 */
namespace fennorak.core;

/// <summary>The words of made-up user names. Any two may be joined, so every word must be harmless in any pair.</summary>
public static class Words
{
    /// <summary>
    /// Members take their numbers from their order. All is 0 and so the value of an unset field,
    /// and a member inserted in the middle renumbers those after it, so that a number stored
    /// earlier would name another pool.
    /// </summary>
    public enum Pools
    {
        All,
        Animals,
        Adjectives,
        Nouns,
        NickNames,
        Numbers,
    }

    /// <summary>
    /// Only spaces and line breaks part the words, so "blue-eyed" is one entry. A term of two words
    /// needs its hyphen, or it becomes two entries.
    /// </summary>
    public static readonly IReadOnlyList<string> Adjectives = Split(
        """
        adventurous agile airy blue-eyed bold bouncy brave breezy bright brisk bubbly busy calm cheery chilly clever
        comfy cosy crispy curly daring dashing dizzy dreamy eager fancy fast fizzy fluffy fresh frosty funny fuzzy
        gentle giddy glad golden grand happy hasty jazzy jolly jumpy keen kind lively lucky magic mellow merry mighty
        minty neat nifty nimble noble peppy plucky proud quick rapid shiny silly sleepy snappy speedy sunny swift tidy
        witty zippy
        """
    );

    public static readonly IReadOnlyList<string> Nouns = [];

    public static readonly IReadOnlyList<string> NickNames = Split(
        """
        Abby Abe Ace Ada Addy Aggie Aiko Al Alba Albie Aldo Alec Alex Ali Allie Alma Amy Ana Andi Andy Angie Anya
        Archie Ari Arlo Arnie Artie Ash Astrid Audie Augie Ava Avi Axel Babs Bailey Barney Basil Baz Bea Becca Becky
        Bella Ben Benji Bernie Bert Bertie Bess Beth Betsy Betty Bev Bill Billie Bo Bob Bobbie Bonnie Brad Bram Brett
        Bridie Bruno Bryn Buddy Buzz Cal Callie Cara Carly Carrie Casey Cass Cathy Cece Celia Charlie Chaz Chet Chip
        Chloe Chris Chuck Cindy Clara Cleo Cliff Clint Coco Cody Cole Connie Cora Curt Cy Daisy Dale Dan Dani Danny
        Dara Dash Dave Davy Dawn Deb Debbie Dee Del Denny Des Dev Dex Di Didi Dina Dino Don Donnie Dora Dot Dottie
        Doug Drew Duke Ed Eddie Edie Effie Eli Ella Ellie Elly Elsie Em Emmy Enzo Erin Ernie Esme Essie Eva Eve Evie
        Ezra Fabi Faye Felix Fern Fifi Fitz Flo Flora Fran Frankie Fred Freddie Freya Gabby Gabe Gail Gem Gene Geo
        Georgie Gerry Gigi Gil Gina Ginny Gio Glen Goldie Gordy Greg Greta Gus Gwen Hal Hallie Hana Hank Hattie Hazel
        Heidi Herb Hetty Holly Howie Huey Ian Ida Iggy Ike Immy Indy Ines Iris Isla Ivo Ivy Izzy Jack Jackie Jade Jake
        Jan Janie Jas Jax Jaya Jed Jeff Jem Jenny Jerry Jess Jessie Jet Jill Jim Jimmy Jo Joe Joey Jojo Jon Joni Jonty
        Josh Josie Juan Jude Judy Jules June Juno Kai Kara Kate Katie Kay Kaz Kelly Ken Kenny Kev Kim Kip Kira Kit
        Kris Kurt Kyle Lacey Larry Lars Laurie Lea Lee Len Lena Lenny Les Levi Lew Lexi Liam Libby Lila Lily Lisa Liv
        Liz Lizzie Lola Lori Lottie Lou Luca Lucy Luke Lulu Luna Lyn Mac Maddie Mae Maggie Maisie Mal Mandy Manny
        Marco Margo Matt Mattie Max Maya Meg Mel Mia Mick Mika Mikey Millie Milo Mimi Mina Mindy Mira Mitch Molly
        Monty Morty Nadia Nancy Nat Nate Ned Nellie Neo Nessa Nia Nick Nicky Nico Nina Noel Nora Obi Odie Olive Ollie
        Omar Opal Otis Otto Ozzie Pablo Paco Pam Pat Patty Peggy Penny Pepe Percy Perry Pete Phil Pia Pippa Polly
        Poppy Pru Quin Rae Rafa Raj Ravi Ray Reg Reggie Remy Rex Ria Ricky Rita Rob Robbie Rocky Ron Ronnie Rory Rosie
        Ross Roz Ruby Rudy Russ Rusty Ruth Sadie Sal Sam Sammy Sandy Sasha Seb Shay Sid Skye Sonny Sophie Stan Stella
        Steph Stevie Stu Sue Susie Tam Tammy Tara Tash Ted Teddy Terry Thea Theo Tia Tilly Tim Timmy Tina Toby Tom
        Tommy Toni Tori Trish Trixie Trudy Ty Una Val Vera Vic Vicky Vince Vinnie Viv Walt Wendy Wes Wilf Winnie
        Xander Yara Yuki Zane Zara Zeke Ziggy Zoe
        """
    );

    public static readonly IReadOnlyList<string> Animals = Split(
        """
        albatross alpaca ant antelope armadillo badger bat bear bee beetle boar bobcat buffalo bunny butterfly calf
        camel canary caribou carp cat caterpillar chameleon cheetah chipmunk cicada cod colt condor corgi coyote crab
        crane cricket crow cub deer dingo dodo dog dolphin dove dragon eagle eel egret elephant elk emu ermine falcon
        fawn ferret finch firefly fish flamingo foal fox frog gecko gerbil giraffe gnu goat goldfish goose gopher
        grouse gull guppy hamster hare hawk hedgehog hen heron hippo hornet horse hound husky ibex ibis iguana impala
        jackal jaguar jay kangaroo kestrel kitten kiwi koala krill ladybird lamb lark lemming lemur leopard lion
        lizard llama lobster lynx macaw magpie mammoth manatee mantis marlin marmot marten meerkat mink minnow mole
        mongoose moose moth mouse narwhal newt ocelot octopus okapi oriole oryx osprey ostrich otter owl panda panther
        parrot pelican penguin perch pigeon pika pike platypus poodle possum prawn puffin pug puma puppy quail quokka
        rabbit raven reindeer rhino robin salmon sardine seal sheep shrimp skink sloth snail sparrow squid squirrel
        stag starfish stoat stork swan tapir tiger toad trout tuna turtle walrus wolf wombat wren yak zebra
        """
    );

    /// <summary>
    /// Has to stay below the lists it joins: static initialisers run from top to bottom, so above
    /// them it would read null and the class would fail to initialise. The order of joining fixes
    /// each word's index, so one more adjective moves every nickname and animal up by one.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [.. Adjectives, .. Nouns, .. NickNames, .. Animals];

    /// <summary>
    /// Hands out the shared list itself, not a copy. A value without an arm of its own, even a
    /// number cast to the enum that has no name, gets All and does not throw.
    /// </summary>
    internal static IReadOnlyList<string> Of(Pools pool) =>
        pool switch
        {
            Pools.Animals => Animals,
            Pools.Adjectives => Adjectives,
            Pools.Nouns => Nouns,
            Pools.NickNames => NickNames,
            _ => All,
        };

    /// <summary>
    /// The line breaks in a block are those the source was saved with, so both characters count as
    /// separators. "clever\r\ncomfy" splits into "clever", an empty string and "comfy", and the
    /// option drops the empty one. A tab would stay inside a word, and a word typed twice is kept
    /// twice.
    /// </summary>
    private static string[] Split(string words) =>
        words.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
