namespace trovix.localization;

/// <summary>
/// Keys of the texts this game adds to the shared table: notices about saving and the disk, why a runner is locked,
/// hints and labels of its own screens, and what this computer shows in place of the phone's services. They live in the same language files as <see cref="LK"/>.
/// </summary>
public static class GameTexts
{
    // Where to find what is not yet owned, and why a runner cannot be chosen
    public const string UI_NotFound_Road = nameof(UI_NotFound_Road);
    public const string UI_NotFound_Ready = nameof(UI_NotFound_Ready);
    public const string UI_NotFound_Crates = nameof(UI_NotFound_Crates);
    public const string UI_Runner_Locked_Road = nameof(UI_Runner_Locked_Road);
    public const string UI_Runner_Locked_Ready = nameof(UI_Runner_Locked_Ready);
    public const string UI_Runner_Locked_Crates = nameof(UI_Runner_Locked_Crates);
    public const string UI_Outfit_Where = nameof(UI_Outfit_Where);
    public const string UI_Outfit_Runner_First = nameof(UI_Outfit_Runner_First);
    public const string UI_Ability_Locked = nameof(UI_Ability_Locked);

    // What is counted and collected beside the coins, gems and stars
    public const string UI_Trophies = nameof(UI_Trophies);
    public const string UI_Tickets = nameof(UI_Tickets);
    public const string UI_Cards = nameof(UI_Cards);

    // Badges, help and progress
    public const string UI_Level_Up = nameof(UI_Level_Up);
    public const string UI_Badge_New = nameof(UI_Badge_New);
    public const string UI_Help = nameof(UI_Help);
    public const string UI_Pass_Next_Level = nameof(UI_Pass_Next_Level);
    public const string UI_Graphics_Lowered = nameof(UI_Graphics_Lowered);

    // Saving, the disk and the data folder
    public const string UI_Save_Failed = nameof(UI_Save_Failed);
    public const string UI_Save_Refused = nameof(UI_Save_Refused);
    public const string UI_Save_Folder_Taken = nameof(UI_Save_Folder_Taken);
    public const string UI_Save_Folder_Replaced = nameof(UI_Save_Folder_Replaced);
    public const string UI_Save_File_Held = nameof(UI_Save_File_Held);
    public const string UI_Disk_Nearly_Full = nameof(UI_Disk_Nearly_Full);
    public const string UI_Damaged_Title = nameof(UI_Damaged_Title);
    public const string UI_Damaged_Text = nameof(UI_Damaged_Text);
    public const string UI_Unwritable_Title = nameof(UI_Unwritable_Title);
    public const string UI_Unwritable_Text = nameof(UI_Unwritable_Text);
    public const string UI_Unwritable_Quit = nameof(UI_Unwritable_Quit);
    public const string UI_InUse_Title = nameof(UI_InUse_Title);
    public const string UI_InUse_Text = nameof(UI_InUse_Text);

    // Hints and offers
    public const string UI_Crate_Open_Hint = nameof(UI_Crate_Open_Hint);
    public const string UI_Continue_Hint = nameof(UI_Continue_Hint);
    public const string UI_League_Power_Ups = nameof(UI_League_Power_Ups);
    public const string UI_No_Thanks = nameof(UI_No_Thanks);
    public const string UI_Race_Reward_VIP = nameof(UI_Race_Reward_VIP);

    // Races
    public const string Game_Timer_Label = nameof(Game_Timer_Label);
    public const string Game_Start_Go = nameof(Game_Start_Go);
    public const string Key_Space = nameof(Key_Space);

    // The pass's premium track, and the shop's gift and club
    public const string Pass_Premium = nameof(Pass_Premium);
    public const string Shop_Daily_Gift = nameof(Shop_Daily_Gift);
    public const string Shop_VIP = nameof(Shop_VIP);

    // What this computer shows in place of the phone's ads, store and leaderboards
    public const string Ad_Placeholder = nameof(Ad_Placeholder);
    public const string Ad_Rewarded = nameof(Ad_Rewarded);
    public const string Ad_Break = nameof(Ad_Break);
    public const string Store_Title = nameof(Store_Title);
    public const string Store_No_Charge = nameof(Store_No_Charge);
    public const string Store_Confirm = nameof(Store_Confirm);
    public const string Scores_Title = nameof(Scores_Title);
    public const string Scores_Local = nameof(Scores_Local);
    public const string Scores_None = nameof(Scores_None);
    public const string Scores_Achievements = nameof(Scores_Achievements);
}
