namespace BubbleDuel;

/// <summary>The screens of the main scene; 0..2 are the playing screens.</summary>
public enum ScreenType
{
    PLAYING_SCREEN_VS_HUMAN = 0,
    PLAYING_SCREEN_VS_COMPUTER = 1,
    PLAYING_SCREEN_JUST_PLAY_TOY = 2,
    GAMEOVER_SCREEN = 3,
    HOME_SCREEN = 4,
    CHOOSE_MODE_SCREEN = 5,
    PAUSE_SCREEN = 6,
    SHOP_SCREEN = 7,
    SETTING_SCREEN = 8,
    MSG_BOX = 9,
    CONFIRMATION_BOX = 10,
}

/// <summary>How a level is played; the first three are the duel modes.</summary>
public enum GameMode
{
    VS_HUMAN = 0,
    VS_COMPUTER = 1,
    VS_INTERNET = 2,
    JUST_PLAY_TOY = 3,
}

/// <summary>Turn holder, bubble owner and winner. A bubble of NEITHER belongs to both.</summary>
public enum Player
{
    NEITHER = 0,
    PLAYER_1 = 1,
    PLAYER_2 = 2,
}

public enum DiceState
{
    LANDED = 0,
    ROLLING = 1,
}

public enum RewardType
{
    COIN = 0,
    LEVEL = 1,
    DICE = 2,
    SQUISHY_BALL = 3,
    FIDGET_SPINNER = 4,
}

public enum BuyingType
{
    ADS = 0,
    COIN = 1,
}

public enum SoundType
{
    MUSIC = 0,
    POP_SOUND = 1,
    DICE_SOUND = 2,
}

public enum MsgBoxMessageType
{
    NOT_ENOUGH_COIN = 0,
    NO_INTERNET = 1,
    INFO = 2,
    CONFIRMATION = 3,
}
