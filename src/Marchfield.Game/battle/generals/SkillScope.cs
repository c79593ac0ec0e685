namespace Marchfield.Game;

/// <summary>Which questions and which units a skill record is concerned with.</summary>
public static class SkillScope
{
    /// <summary>Whether the skill reaches other units rather than serving its owner alone.</summary>
    public static bool IsAura(this PassiveSkillData skill) => skill.m_range >= 1 && (BattleCamp)skill.m_affectCamp != BattleCamp.MySelf;

    public static bool Changes(this PassiveSkillData skill, attribute_type attribute, valueType kind) =>
        (attribute_type)skill.m_attribute == attribute && (valueType)skill.m_valueType == kind;

    /// <summary>Whether the skill answers a question about that side; a friendly skill also serves its owner.</summary>
    public static bool Answers(this PassiveSkillData skill, BattleCamp asked) => ((BattleCamp)skill.m_affectCamp, asked) switch
    {
        (BattleCamp.Friend, BattleCamp.MySelf) or (BattleCamp.Friend_other, BattleCamp.Friend) => true,
        var (affected, _) => affected == asked,
    };

    /// <summary>Whether the skill's unit list is absent or names exactly that type.</summary>
    public static bool Covers(this BaseSkillData skill, pieces_type type) => skill.m_linkPieces?.Contains((int)type) ?? true;

    /// <summary>Whether the skill's unit list is absent or names the type of one of the units.</summary>
    public static bool CoversEither(this BaseSkillData skill, PiecesLogic? unit, PiecesLogic? other) =>
        skill.m_linkPieces is null
        || (unit != null && skill.Covers(unit.getPieceType()))
        || (other != null && skill.Covers(other.getPieceType()));
}
