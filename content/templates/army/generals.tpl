# The generals screen. Its layers fill the window and rest in the middle.

style general_card size=200,272
  - portrait : framed_portrait anchor=top size=200,240
  - img_flag : picture anchor=top-left at=-8,-12 size=36,26
  - name : plate anchor=bottom fill-x=-6 height=32 | Image blocks=false
    - txt_name : heading fill=10,3 | Text fontSize=20 withTags=false

style general_level size=36
  - seal : picture $sprite=kit/button_round fill
  - Text : number fill=4 | Text color=gold

# A label and a price in "offer", or else the words of "Text".
style price_button : primary $label=key_Upgrade $coin=UI/common/battle/resource_silver $key=key_levelMax size=220,46
  - offer fill
    - txt_label : label $key=$label fill=14,4,100,5 | Text fontSize=18 face=bold outline=#10141f80
    - img_coin : picture $sprite=$coin anchor=right at=-70,1 size=26
    - txt_price : number anchor=right at=-12,1 size=54,24 | Text align=left color=gold

style general_layer : backdrop $sprite=backdrop/generals hidden

style general_tabs at=-259,176 size=386,38
  - tab_upgrade : tab $key=key_generalTabUpgrade anchor=left size=190,38
  - tab_train : tab $key=key_generalTabTrain anchor=left at=196,0 size=190,38

style block_title : heading anchor=top-left at=22,-10 size=200,28 | Text align=left fontSize=19

style general_skill_slot size=64
  Image color=clear
  CustomButton
  - img_open : picture $sprite=UI/common/general/general_skill1 fill
  - skill fill
    - img_icon : picture fill=-1
    - level : plate anchor=bottom at=0,-12 size=52,20 | Image blocks=false
    - txt_level : number anchor=bottom at=0,-11 size=44,18 | Text fontSize=14
    - txt_name : label anchor=bottom at=0,-51 size=100,36 | Text fontSize=14 align=top
  - img_change : picture $sprite=kit/button_round anchor=top-right at=16,4 size=30
    - icon : picture $sprite=icon/swap fill=6

style passive_skills size=360,92
  - slots fill | Row spacing=32 padding=16,0 align=top-left
    - skill{1..4} size=56 | Image fit=contain | CustomButton
      - txt_name : label anchor=bottom at=0,-36 size=86,34 | Text fontSize=13 align=top

# A portrait with the name beside it.
style wide_card : general_card size=250,150
  - portrait anchor=left at=8,0 size=112,134
  - img_flag anchor=top-left at=166,-38
  - name anchor=right at=-4,-14 size=122,48 | Image color=clear
    - txt_name fill=2 | Text fontSize=18

style training_place : inset $key= size=576,190
  - title : block_title $key=$key at=16,-8
  - img_skills : passive_skills anchor=left at=4,-14 width=320
    - slots | Row spacing=22 padding=14,0
      - skill{1..4}/txt_name width=76
  - img_box1 : card anchor=right at=-10,0 size=240,166
    - card : wide_card fill
      - img_flag at=162,-46
      - name size=112,48

template Prefabs/uiPrefab/ui_general : screen $sprite=backdrop/generals | ui_general
  - Canvas @mCanvas
  - Canvas/Panel
    - panel_generalList fill=0,52,0,0 @m_generalListPanel
      - bg : dim | Image color=#070a1270
      - eg1 anchor=left at=24,0 size=0
      - eg2 anchor=right at=-24,0 size=0
      - ui_underPart fill=24,0 @m_rosterScroll | ScrollView vertical content=Content | Clip
        - Content anchor=top fill-x @m_cellParTransform | Grid padding=0,12 align=top fit
        - thumb anchor=right fill-y=8 width=3 at=0,0 | ScrollThumb color=#c9a55ab0

    - panel_generalBigInfo : general_layer @m_generalBigPanel
      - ui_generalAbility : panel at=-164,68 size=576,256 @m_abilityBlock
        - title : block_title $key=key_generalAbilities
        - rows : ability_rows anchor=left at=24,-14
        - radar : picture $sprite=UI/common/general/radar at=166,-12 size=164
          - ceiling size=160 | MyUIPolygon hub=0.25 color=#7fa6e050
          - area size=160 | MyUIPolygon hub=0.25 color=#e6bb4ca0
          - outline size=160 | MyUIPolygon hub=0.25 color=gold fill=false thickness=2
          - infantry : picture $sprite=icon/infantry at=0,97 size=26
          - cavalry : picture $sprite=icon/cavalry at=93,30 size=26
          - artillery : picture $sprite=icon/artillery at=58,-80 size=26
          - navy : picture $sprite=icon/navy at=-58,-80 size=26
          - morale : picture $sprite=icon/morale at=-93,30 size=26
      - ui_generalSkill : panel at=-164,-160 size=576,180 @m_skillBlock
        - title : block_title $key=key_generalCommand width=104 at=14,-10 | Text align=centre
        - passive : block_title $key=key_generalPassives at=150,-10
        - hint : small $key=key_generalHoldSkill anchor=top-right at=-20,-16 size=220,18 | Text align=right
        - rule : ornament anchor=left at=130,0 size=1,144 | Image color=#c9a55a60
        - skill0 : general_skill_slot at=-222,8 @m_skillSlots
        - skill1 : general_skill_slot at=-96,8 @m_skillSlots
        - skill2 : general_skill_slot at=10,8 @m_skillSlots
        - skill3 : general_skill_slot at=116,8 @m_skillSlots
        - skill4 : general_skill_slot at=222,8 @m_skillSlots
      - side : ornate at=294,-27 size=316,446
      - card : general_card at=294,32 @m_card
        - level : general_level anchor=top-right at=12,10 size=42
        - btn_setName : round $sprite=icon/edit $click=keySetName anchor=bottom-right at=44,-2 size=36
          - icon fill=7
      - btn_left : round $sprite=icon/next $click=keyArrow(true) at=168,48 size=38
        - icon rotation=180
      - btn_right : round $sprite=icon/next $click=keyArrow(false) at=420,48 size=38
      - btn_train : button $key=key_generalSkills $click=keyUpgradeSkill(true) at=294,-142 size=220,46 @m_trainBtn
      - btn_upgrade : price_button $coin=UI/common/battle/resource_cash $click=keyUpgrade at=294,-196 @m_upgredeBtn
        - btn_info : round $sprite=icon/info $click=keyCustomGeneralInfo anchor=top-right at=14,10 size=30 @m_customInfoBtn
          - icon fill=7
      - btn_buy : price_button $label=key_generalHire $key=key_generalToEvent $coin=UI/common/battle/resource_cash at=294,-170 @m_buyBtn
        Button onClick=keyBuyGeneral
      - btn_gift : primary $key=key_generalFromPack $click=keyGift at=294,-170 size=220,46 @m_giftBtn
        - icon : picture $sprite=icon/gift anchor=left at=16,1 size=28
      - txt_activity : label $key=key_generalFromEvent at=294,-170 size=240,60 @mTipForActivity | Text face=italic color=muted

    - panel_skillUpgrade : general_layer @m_skillUpgradePanel
      - bg_tab : general_tabs
        - tab_upgrade | Image sprite=kit/tab_selected
        - tab_train @m_trainTab | Button onClick=keyTrainSkill
      - skillListPanel : panel at=-154,-46 size=596,408 @m_skillListPanel
        - rows fill=10 @m_skillRows | Column spacing=2 align=top
          - row{0..4} size=576,76
            - bg : card fill
            - img_icon : picture anchor=left at=12,0 size=56
            - txt_free : label $key=key_generalFreeSlot fill=80,10,20,10 | Text align=left face=italic color=muted
            - skill fill
              - txt_name : heading anchor=top-left at=80,-6 size=200,24 | Text align=left fontSize=18
              - txt_level : small anchor=top-left at=280,-9 size=100,20 | Text align=right
              - txt_des : paragraph fill=80,31,192,5 | Text fontSize=15
              - btn_cost : price_button anchor=right at=-10,0 size=176,42
                - offer/txt_label fill=10,4,84,5 | Text fontSize=16
                - offer/img_coin at=-58,1 size=24
                - offer/txt_price at=-8,1 width=47
      - side : ornate at=304,-27 size=296,446
        - card : general_card at=0,59
        - txt_hint : label $key=key_generalUpgradeHint at=0,-144 size=236,100 | Text fontSize=16

    - panel_choseTrainer : general_layer @m_choseTrainerPanel
      - bg_tab : general_tabs
        - tab_upgrade | Button onClick=keyUpgradeSkill(false)
        - tab_train | Image sprite=kit/tab_selected
      - ui_leftPart : panel at=-154,-46 size=596,408 @m_leftPart
        - img_general1 : training_place $key=key_generalTrainee at=0,99 @m_traineePlace
        - img_general2 : training_place $key=key_generalTrainer at=0,-99 @m_trainerPlace
          - img_box1 | Button onClick=keyChooseTrainer
            - placeholder fill
              - icon : picture $sprite=UI/common/general/general_skill1 at=0,18 size=64
              - Text : heading $key=key_generalChooseTrainer at=0,-40 size=210,28 | Text fontSize=18
        - arrow : picture $sprite=icon/arrow_up at=158,0 size=40 | Idle sway=0,5
      - ui_chooseList : panel at=-154,-46 size=596,408 hidden @m_chooseList
        - list : list $gap=5 fill=6
          - Viewport/Content @m_candidates
        - txt_empty : label $key=key_generalNoTrainer size=420,80 | Text face=italic color=muted fontSize=19
      - ui_rightPart : ornate at=304,-27 size=296,446
        - glow : picture $sprite=kit/glow at=0,130 size=200
        - emblem : picture $sprite=icon/research at=0,130 size=96
        - title : heading $key=key_generalTabTrain at=0,56 size=240,30
        - rule : divider at=0,34 width=200
        - txt_hint : label $key=key_generalTrainHint at=0,-48 size=236,140 | Text fontSize=16 align=top
        - btn_startTrain : price_button $label=key_generalTrain $key=key_generalTrain $click=keyTrain at=0,-169 @m_startTrainBtn
          - free : waived_price

    - panel_getSkill : general_layer @m_getSkillPanel
      - shade : dim
      - top : ornate at=0,102 size=600,150
        - title : ribbon anchor=top at=0,24 width=480
        - rays : picture $sprite=kit/rays at=-200,-10 size=150 | Idle spin=14
        - img_icon : picture at=-200,-10 size=76
        - txt_name : heading anchor=left at=170,18 size=390,30 | Text align=left
        - txt_des : paragraph anchor=left at=170,-28 size=390,54
      - txt_hint : heading $key=key_generalChooseSlot at=0,2 size=600,28 | Text fontSize=18 outline=navy
      - bottom at=0,-136 size=880,232 | Row spacing=12
        - slot{1..4} size=210,232
          - box : learned_slot

    - ui_topComponent : top_bar
    - panel_retry : dim hidden @m_retryPanel
      - bg : ornate size=500,240 @m_retryBox
        - title : ribbon $key=key_generalTrainFailed anchor=top at=0,22
        - Text : label $key=key_generalTrainAgain fill=44,46,44,88 | Text fontSize=19
        - btn_cancel : button $key=key_generalGiveUp anchor=bottom at=-122,30 size=170,46
        - btn_retry : price_button $label=key_generalRetry anchor=bottom at=94,30
          - Text hidden
    - skillPanel : skill_tip @m_skillPanel

style learned_slot : panel size=210,232
  - img_icon : picture anchor=top at=0,-16 size=56
  - txt_name : heading anchor=top at=0,-76 size=186,26 | Text fontSize=18
  - txt_des : label fill=14,104,14,58 | Text fontSize=14 align=top
  - txt_innate : small $key=key_generalInnate anchor=bottom at=0,24 | Text face=italic
  - btn_change : primary anchor=bottom at=0,14 size=150,40

template Prefabs/Item/ui_generalListPart : general_card size=152,208
  - portrait at=0,-10 size=130,156 | Image color=clear | Button
    - veil : ornament fill=6 hidden | Image color=#0a0e1866
  - vacant : inset anchor=top at=0,-10 size=130,186 alpha=0.6 hidden
    - laurel : picture $sprite=icon/laurel size=72 alpha=0.3
  - img_flag at=4,-18
  - name fill-x=7 at=0,12 height=30
    - txt_name | Text fontSize=16
  - level : general_level anchor=top-right at=-2,-2 size=34
  - img_lock : picture $sprite=icon/lock anchor=top-right at=-4,-4 size=30 hidden

template Prefabs/Item/ui_GeneralTrainer : card size=572,126
  - card : general_card anchor=left at=16,0 size=96,114
    - portrait size=80,96 | Image color=clear | Button
    - img_flag size=27,20 at=-2,-6
    - name height=24 fill-x=-8
      - txt_name fill=6,2 | Text fontSize=14
  - img_skills : passive_skills anchor=left at=128,-6 width=320
    - slots | Row spacing=22 padding=12,0
      - skill{1..4}/txt_name width=76
  - btn_select : primary $key=key_generalSelect anchor=right at=-12,0 size=108,42

template Prefabs/uiEffect/upgrade_general
  - rays at=0,150 scale=3.5 | Puppet path=effects/promotion animation=play
template Prefabs/uiEffect/skillUp
  Puppet path=effects/promotion animation=play
