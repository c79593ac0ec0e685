/*
 * Defines a fixed set of commands as constants and joins them into one lookup table. A row of
 * mDicCmd ties a tag, a text key and an icon path together in one shared object. The table is
 * built once, when the type is initialised, and is then searched by tag. A new command therefore
 * needs its constants and a row: without the row its tag compiles but finds nothing in the table.
 */
namespace qel.Common;

/// <summary>A command that a selected piece can offer: its tag, the key of its button's text and the path of its icon.</summary>
public sealed class GameCmd(string cmdTag, string cmdName, string cmdIcon)
{
    /// <summary>
    /// Tags are the keys of mDicCmd, which compares them exactly and with regard to case: "MOVE" is
    /// found, "Move" is not. Two rows with the same tag would make ToDictionary throw while the
    /// type is being initialised.
    /// </summary>
    public const string CMD_TAG_INFO = "INFO";
    public const string CMD_TAG_CHAILEI = "CHAILEI";
    public const string CMD_TAG_STANDBY = "STANDBY";
    public const string CMD_TAG_ATTACK = "ATTACK";
    public const string CMD_TAG_MOVE = "MOVE";
    public const string CMD_TAG_GENERAL = "GENERAL";
    public const string CMD_TAG_PRODUCT = "PRODUCT";
    public const string CMD_TAG_FLYCHANGEMODE = "FLYCHANGEMODE";
    public const string CMD_TAG_BUILD = "BUILD";
    public const string CMD_TAG_BUJI = "BUJI";
    public const string CMD_TAG_ZHUANGZAI = "ZHUANGZAI";
    public const string CMD_TAG_XIEXIA = "XIEXIA";
    public const string CMD_TAG_KONGTOU = "KONGTOU";
    public const string CMD_TAG_MICAIFU = "MICAIFU";
    /// <summary>
    /// The value lacks the final E of the constant's name, so compare with the constant and do not
    /// retype the tag.
    /// </summary>
    public const string CMD_TAG_FANTANKE = "FANTANK";
    public const string CMD_TAG_SANSHE = "SANSHE";

    /// <summary>
    /// A key cannot be worked out from its tag, as wording and case follow no single pattern:
    /// CHAILEI goes with key_Defusemine and XIEXIA with key_debus.
    /// </summary>
    public const string cmd_name_info = "key_Info";
    public const string cmd_name_chailei = "key_Defusemine";
    public const string cmd_name_standby = "key_Standby";
    public const string cmd_name_attack = "key_Attack";
    public const string cmd_name_move = "key_Move";
    public const string cmd_name_general = "key_Ganeral";
    public const string cmd_name_product = "key_Produce";
    public const string cmd_name_flyChangeMode = "key_Swirling";
    public const string cmd_name_build = "key_Build";
    public const string cmd_name_buji = "key_Supply";
    public const string cmd_name_zhuangzai = "key_Load";
    public const string cmd_name_xiexia = "key_debus";
    public const string cmd_name_kongtou = "key_airdrop";
    public const string cmd_name_micaifu = "key_Camouflage";
    public const string cmd_name_fantanke = "key_AntiVehicle";
    public const string cmd_name_sanshe = "key_Scatter";

    /// <summary>
    /// Some paths end in a word and others in a number that does not follow the order of the
    /// commands (12, 3, 6), so each is spelt out in full.
    /// </summary>
    public const string cmd_img_info = "UI/common/battle/battle_op_info";
    public const string cmd_img_chailei = "UI/common/battle/battle_op_12";
    public const string cmd_img_standby = "UI/common/battle/battle_op_standby";
    public const string cmd_img_attack = "UI/common/battle/battle_op_3";
    public const string cmd_img_move = "UI/common/battle/battle_op_6";
    public const string cmd_img_general = "UI/common/battle/battle_op_general";
    public const string cmd_img_product = "UI/common/battle/battle_op_produce";
    public const string cmd_img_flyChangeMode = "UI/common/battle/battle_op_16";
    public const string cmd_img_build = "UI/common/battle/battle_op_building";
    public const string cmd_img_buji = "UI/common/battle/battle_op_7";
    public const string cmd_img_zhuangzai = "UI/common/battle/battle_op_9";
    public const string cmd_img_xiexia = "UI/common/battle/battle_op_8";
    public const string cmd_img_kongtou = "UI/common/battle/battle_op_10";
    public const string cmd_img_micaifu = "UI/common/battle/battle_op_15";
    public const string cmd_img_fantanke = "UI/common/battle/battle_op_14";
    public const string cmd_img_sanshe = "UI/common/battle/battle_op_24";
    /// <summary>
    /// No row of mDicCmd holds this path: looking up BUILD gives cmd_img_build.
    /// </summary>
    public const string cmd_img_BuildForBing = "UI/common/battle/battle_op_13";

    /// <summary>Every command by its tag.</summary>
    public static readonly IReadOnlyDictionary<string, GameCmd> mDicCmd = new GameCmd[]
    {
        new(CMD_TAG_INFO, cmd_name_info, cmd_img_info),
        new(CMD_TAG_CHAILEI, cmd_name_chailei, cmd_img_chailei),
        new(CMD_TAG_STANDBY, cmd_name_standby, cmd_img_standby),
        new(CMD_TAG_ATTACK, cmd_name_attack, cmd_img_attack),
        new(CMD_TAG_MOVE, cmd_name_move, cmd_img_move),
        new(CMD_TAG_GENERAL, cmd_name_general, cmd_img_general),
        new(CMD_TAG_PRODUCT, cmd_name_product, cmd_img_product),
        new(CMD_TAG_FLYCHANGEMODE, cmd_name_flyChangeMode, cmd_img_flyChangeMode),
        new(CMD_TAG_BUILD, cmd_name_build, cmd_img_build),
        new(CMD_TAG_BUJI, cmd_name_buji, cmd_img_buji),
        new(CMD_TAG_ZHUANGZAI, cmd_name_zhuangzai, cmd_img_zhuangzai),
        new(CMD_TAG_XIEXIA, cmd_name_xiexia, cmd_img_xiexia),
        new(CMD_TAG_KONGTOU, cmd_name_kongtou, cmd_img_kongtou),
        new(CMD_TAG_MICAIFU, cmd_name_micaifu, cmd_img_micaifu),
        new(CMD_TAG_FANTANKE, cmd_name_fantanke, cmd_img_fantanke),
        new(CMD_TAG_SANSHE, cmd_name_sanshe, cmd_img_sanshe),
    }.ToDictionary(command => command.cmdTag);

    /// <summary>
    /// The right-hand side is the constructor's parameter of the same name, not the field. The
    /// fields are read-only because all users of the table share its entries.
    /// </summary>
    public readonly string cmdTag = cmdTag;
    public readonly string cmdName = cmdName;
    public readonly string cmdIcon = cmdIcon;
}
