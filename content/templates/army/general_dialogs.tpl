template Prefabs/uiPrefab/m_setGeneralName : view | m_setGeneralName
  - Canvas/Panel : dim @m_root
    - bg : ornate anchor=bottom at=0,16 size=780,340
      - title : ribbon $key=key_generalIdentity anchor=top at=0,22
      - portraits at=0,52 size=720,140 | Row spacing=6
        - portrait{0..5} size=114,136 | Image sprite=kit/card_selected | Button
          - img_icon : ornament fill=6
      - txt_hint : small $key=key_generalIdentityHint at=0,-36 size=600,20 | Text fontSize=15
      - input : field $key=key_generalNameHint at=0,-74 size=320,40 @mInputField | InputField
        - Text | Text withTags=false fontSize=19
      - btn_confirm : primary $key=key_test_ok $click=keyConfirm anchor=bottom at=0,22 width=170

template Prefabs/uiPrefab/m_changeMainSkill : dialog $title=key_generalCommandTitle $close=keyClose | m_changeMainSkill
  - Canvas/Panel/bg size=640,450 at=0,-10 @m_root
    - skills fill=28,42,28,22 | Column spacing=4
      - row{0..4} : card size=584,73 | Button
        - chosen : ornament $sprite=kit/card_selected fill
        - img_icon : picture anchor=left at=12,0 size=56
        - txt_name : heading anchor=top-left at=80,-6 size=300,24 | Text align=left fontSize=18
        - txt_level : small anchor=top-right at=-64,-9 size=60,20 | Text align=right
        - txt_des : paragraph fill=80,30,64,5 | Text fontSize=15
        - box : picture $sprite=kit/checkbox anchor=right at=-16,0 size=32
          - img_tick : picture $sprite=kit/check fill

template Prefabs/uiPrefab/ui_getGeneral : view | ui_getGeneral
  - Canvas/Panel : dim | Image color=#070a12d0
    - root size=720,360 @m_root
      - rays : picture $sprite=kit/rays size=760 alpha=0.5 | Idle spin=8
      - bg : ornate size=720,360 @m_imgBg | Clip
        - img_icon at=0,12 size=196,236 @m_icon | Image grey blocks=false
          - txt_name : title anchor=bottom at=0,-46 size=270,40 @m_name | Text fontSize=26
        - img_borderBg at=0,12 size=200,240 @m_borderBg
          - img_border : ornament fill @m_border
        - img_skillPart at=-130,0 size=380,280 @m_skillPanel
          - main : picture at=-146,84 size=80
            - txt_skillName : heading anchor=left at=96,26 size=270,30 | Text align=left
          - passive1 : gained_skill at=-146,-64
          - passive2 : gained_skill at=-48,-64
          - passive3 : gained_skill at=50,-64
          - passive4 : gained_skill at=148,-64
        - txt_skillDes : paragraph at=-82,46 size=276,90 @m_skillDesTxt
      - title : ribbon $key=key_generalJoined at=0,182 width=400
      - btn_close : primary $key=key_test_ok $click=keyClose at=0,-214 width=170

style gained_skill : picture size=60
  - txt_skillName : label anchor=bottom at=0,-40 size=94,36 | Text fontSize=14 align=top

style reward_value $sprite= $key= size=300,30
  - icon : picture $sprite=$sprite anchor=left size=26
  - txt_title : label $key=$key anchor=left at=36,0 size=150,24 | Text align=left
style reward_number : number anchor=right | Text align=right color=gold fontSize=19

template Prefabs/uiPrefab/ui_troopgeneralDetail : popup | ui_troopgeneralDetail
  - Canvas/Panel/bg size=640,360 | Image blocks=false
    - title : ribbon anchor=top at=0,22 width=400
    - generalPanel : ability_rows at=116,-14 @m_generalPanel
      - img_icon : ornament at=-294,6 size=196,236
      - img_frame : ornament at=-294,6 size=200,240
      - txt_name : heading at=-116,194 size=280,30 | Text outline=#2a1410
      - txt_note : small $key=key_rewardTopRank at=0,122 size=300,22 | Text face=italic fontSize=16
    - troopPanel fill @m_troopPanel
      - glow : picture $sprite=kit/glow at=-170,36 size=280 alpha=0.5
      - img_icon : picture at=-170,36 size=210
      - txt_name : heading at=0,180 size=280,30 | Text outline=#2a1410
      - txt_note : small $key=key_rewardTopLevel at=116,126 size=300,22 | Text face=italic fontSize=16
      - values at=116,26 size=300,160 | Column spacing=2
        - attack : reward_value $sprite=icon/attack $key=key_Attack
          - txt_ATK_value : reward_number
        - defence : reward_value $sprite=icon/defence $key=key_briefDefence
          - txt_DEF_value : reward_number
        - health : reward_value $sprite=icon/health $key=key_briefHealth
          - txt_HP_value : reward_number
        - range : reward_value $sprite=icon/range $key=key_briefRange
          - txt_Range_value : reward_number
        - move : reward_value $sprite=icon/move $key=key_briefMove
          - txt_Mov_value : reward_number
      - rule : divider at=0,-78 width=480
      - panel_troopskill at=0,-122 size=580,56 | Row spacing=6
        - slot{0..9} size=52
          - skill_img fill | Image | CustomButton
    - btn_close : close $click=keyClose
    - txt_tap : plate anchor=bottom at=0,-54 size=400,44 hidden | Image blocks=false
      - Text : heading $key=key_rewardTap fill=12,4 | Text fontSize=18 | Idle dim=0.4
  - Canvas/Panel
    - skillPanel : skill_tip @m_tip

# Views that only show a notice.
style general_notice : dialog $sprite= $words=
  - Canvas/Panel/bg size=480,260
    - icon : picture $sprite=$sprite at=0,44 size=80
    - Text : label $key=$words fill=40,136,40,24

template Prefabs/uiPrefab/ui_GeneralTrainer : general_notice $title=key_generalTrainer $sprite=icon/research $words=key_generalTrainHint
  ui_GeneralTrainer
template Prefabs/uiPrefab/ui_legionSelectedGeneral : general_notice $title=key_GeneralInfo $sprite=icon/generals $words=key_generalStarsHint
  ui_legionSelectedGeneral
