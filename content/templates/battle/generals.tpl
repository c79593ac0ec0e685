# The generals' views inside a battle.

style battle_general_card size=780,420
  - ui_generalPhoto at=-248,0 size=240,360
    - img_general : picture at=0,66 size=170,204
    - img_box : picture at=0,66 size=170,204
    - txt : heading at=0,-58 size=230,32 | Text fontSize=24 withTags=false
    - img_flag : picture at=-42,-92
    - txt_level : small $key=key_level at=8,-92 size=50,24 | Text fontSize=16
      - Text : number anchor=right at=34,0 size=32,24 | Text align=left fontSize=19
  - ui_generalAbility : inset at=120,58 size=480,220
    - part_abilityWords : ability_rows at=-80,0
    - part_five : picture $sprite=UI/common/general/radar at=156,-4 size=143
      - img_polygon size=140 | MyUIPolygon hub=0.25 color=#f1d48a70
      - img_polygon1 size=140 | MyUIPolygon hub=0.25 color=gold fill=false thickness=2
  - ui_generalSkill : inset at=120,-120 size=480,120
    - hint : small $key=key_hudHoldSkill anchor=bottom at=0,6 size=440,18 | Text fontSize=13
    - img_skillPart at=0,10 size=460,84 | Row spacing=20
      - skill{0..4} size=66,82 | Image color=clear | CustomButton
        - img_icon : picture anchor=top size=62
        - txt_lv : number anchor=bottom size=66,20 | Text fontSize=15

style battle_general_view : popup $title=
  - Canvas/Panel/bg size=780,420
    - ui_title fill
      - title : ribbon $key=$title anchor=top at=0,22
      - btn_close : close $click=keyReturn

template Prefabs/uiPrefab/ui_generalDetail : battle_general_view $title=key_Ganeral | ui_generalDetail
  - Canvas/Panel/bg
    - card : battle_general_card @m_root
    - skillPanel : skill_tip @m_skillPanel

template Prefabs/uiPrefab/ui_generalSelect : battle_general_view $title=key_hudChooseGeneral | ui_generalSelect
  - Canvas/Panel/bg
    - panel_generalList : inset fill=28,42,28,28 @m_listPanel
      - list : tiles $gap=10 fill=12,8,4,8
        - Viewport/Content @m_cellParTransform
      - txt_none : label $key=key_hudNoGenerals fill=40 | Text face=italic color=muted fontSize=19
    - panel_generalDetail : battle_general_card hidden @m_detailPanel
      - ui_generalPhoto
        - btn_arrow_l : round $sprite=icon/next $click=keyBtnArrow(true) at=-104,66 size=38
          - icon scale=-1,1
        - btn_arrow_r : round $sprite=icon/next $click=keyBtnArrow(false) at=104,66 size=38
        - btn_generalUp : primary $key=key_hudAppoint $click=ChooseShownGeneral at=0,-150 size=170,48 @m_generalUpBtn
    - skillPanel : skill_tip @m_skillPanel

template Prefabs/Item/generalSelectItem size=130,156 | Image color=clear | Button
  - icon : picture fill
    - shade : ornament anchor=bottom at=0,6 size=118,28 | Image color=#0d1220d0
    - txt_name : label anchor=bottom at=0,8 size=112,24 | Text face=bold fontSize=16 wrap=false withTags=false
  - Image : picture fill
  - lock : picture $sprite=icon/lock size=40 hidden

template Prefabs/uiPrefab/CommanderSkillPanel : view | CommanderSkillPanel m_tweenType=viewTweenType_sale
  - Canvas/Panel fill | Image color=#070a1270
    - bg fill-x=-220 height=250 @mRootView @m_tweenTransform | Image sprite=kit/bar
      - rule : ornament anchor=top fill-x height=3 | Image color=brass
      - glow : picture $sprite=kit/rays at=250,16 size=300 alpha=0.5 | Idle spin=20
      - img_flagbg : picture at=20,6 size=300,216 @m_flagBg
      - img_general_0 : picture at=-260,24 size=220,264 @m_generalIconBg
      - img_general_1 : picture at=-260,24 size=220,264 @m_generalIcon
        - frame : ornament $sprite=map/plate_frame fill=-4 @m_frame
        - img_bg_name : ornament $sprite=kit/ribbon anchor=bottom at=0,-34 size=340,54 @m_GeneralNameBg
        - txt_name : heading anchor=bottom at=18,-19 size=180,32 @m_generalName | Text outline=#2a1410 withTags=false
        - img_flag : picture anchor=bottom at=-92,-15 size=36,24 @m_countryIcon
      - img_skill : picture at=250,24 size=112 @m_skillIcon
        - txt_skillName : title anchor=bottom at=0,-56 size=340,44 @m_skillName
