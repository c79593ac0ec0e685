# What the screens that show generals and skills have in common.

# Set the sprites of "img_icon" and "img_frame".
style framed_portrait size=160,192
  - shadow : ornament $sprite=kit/shadow fill=-20,-16,-20,-24
  - img_icon : ornament fill=2
  - img_frame : ornament $sprite=UI/common/general/general_k01 fill

# Filled by AbilityRows.
style ability_row $sprite= $key= size=300,34
  - icon : picture $sprite=$sprite anchor=left size=28
  - txt_title : label $key=$key anchor=left at=34,0 size=78,26 | Text align=left fontSize=16
  - sockets anchor=left at=112,0 size=132,22 | Row align=left
    - star{0..5} : picture $sprite=kit/star_empty size=22
  - starPanel anchor=left at=112,0 size=132,22 | Row align=left
    - star{0..5} : picture $sprite=kit/star size=22
  - txt_num : number anchor=right size=54,24 | Text align=right color=gold

style ability_rows size=300,190
  - infantry : ability_row $sprite=icon/infantry $key=key_abilityInfantry at=0,76
  - cavalry : ability_row $sprite=icon/cavalry $key=key_abilityCavalry at=0,38
  - artillery : ability_row $sprite=icon/artillery $key=key_abilityArtillery at=0,0
  - navy : ability_row $sprite=icon/navy $key=key_abilityNavy at=0,-38
  - morale : ability_row $sprite=icon/morale $key=key_abilityMorale at=0,-76

style skill_tip : tooltip pivot=bottom size=280,70 hidden | SkillTip | Canvas overrideSorting sortingLayer=Effect
  - txt : label @m_text fill=14,10 | Text fontSize=16
