style troop_arrow $sprite= size=30,30 | Image color=clear | Button
  - icon : picture $sprite=$sprite size=20

style vacant_slot $sprite= $key= $hint= fill hidden
  - well : inset anchor=left at=10,0 size=70 | Image blocks=false
    - icon : picture $sprite=$sprite size=32
  - txt : label $key=$key anchor=left at=92,12 size=130,24 | Text align=left face=bold color=muted
  - hint : small $key=$hint anchor=left at=92,-12 size=150,20 | Text align=left

template Prefabs/Item/troopItem : card size=254,90 | Button | TroopCell
  - img_light : ornament $sprite=kit/glow anchor=left size=90 hidden @m_light
  - troop fill hidden @m_troop
    - well : inset anchor=left at=10,0 size=70 | Image blocks=false
    - img_frame : ornament anchor=left at=10,0 size=70
    - img_icon : picture anchor=left at=11,0 size=68
    - img_used : plate anchor=left at=8,-27 size=74,22 | Image blocks=false
      - Text : small $key=key_troopAway fill=3,1 | Text fontSize=13 color=gold
    - img_medal : picture anchor=left at=86,14 size=26
    - txt_name : label anchor=left at=115,14 size=102,40 | Text align=left face=bold color=gold fontSize=16 withTags=false
    - txt_unit : small anchor=left at=88,-20 size=130,30 | Text align=left color=ivory
    - btn_up : troop_arrow $sprite=icon/arrow_up anchor=right at=-5,24
    - btn_down : troop_arrow $sprite=icon/arrow_down anchor=right at=-5,-24
    - txt_index : small anchor=right at=-5,0 size=30,18
    - img_newSkill : badge anchor=top-left at=4,-4 @m_newSkill
  - empty : vacant_slot $sprite=icon/plus $key=key_troopEmptySlot $hint=key_troopRecruitHint @m_empty
    - txt_num : small anchor=right at=-5,0 size=30,18
  - lock : vacant_slot $sprite=icon/lock $key=key_troopLockedSlot $hint=key_troopSlotHint @m_lock

template Prefabs/Item/changeMedalItem : card size=78
  - img_icon : picture size=58
  - img_selected : picture $sprite=kit/check anchor=bottom-right at=2,-2 size=28
  - btn_choose : blocker | Button

style troop_tally $key= size=96,36
  - name : small $key=$key anchor=top-left size=96,16 | Text align=left fontSize=13
  - value : number anchor=bottom-left size=92,20 | Text align=left

style troop_gauge $sprite= $key= $fill= size=184,52
  - icon : picture $sprite=$sprite anchor=top-left at=2,-4 size=22
  - name : label $key=$key anchor=top-left at=28,-4 size=84,22 | Text align=left fontSize=15
  - value : number anchor=top-right at=-2,-4 size=72,22 | Text align=right fontSize=15
  - bar : gauge $fill=$fill anchor=bottom at=0,5 size=182,16

style troop_button $max= $click= size=182,48
  Image sprite=kit/button_primary
  Button onClick=$click
  - caption fill | Row spacing=6
    - txt : caption
  - txt_max : label $key=$max fill=10,4 hidden

template Prefabs/uiPrefab/ui_troopPage : screen $sprite=backdrop/troops
  ui_troopPage m_title=Canvas/Panel/ui_topComponent mbgLand=UI/common/troop/troop_bg0 mbgNavy=UI/common/troop/troop_bg00
  - Canvas/Panel @m_background
    - bg fill
      - panel_info at=0,-26 size=940,472
        - panel_left : panel anchor=left size=278,472 @m_leftPanel
          - list : list fill=7,8,7,8 $gap=5
            - Viewport/Content @m_content
        - panel_right anchor=right size=656,472 @m_rightPanel
          - card : panel anchor=right size=404,472
          - halo : picture $sprite=kit/glow at=-205,-40 size=300 alpha=0.45
          - img_picture : picture at=-205,-30 size=256 hidden @m_picture
          - figure at=-205,-132 scale=2.5 @m_uiSpine | Puppet
          - level : plate at=-205,200 size=190,44 | Row spacing=7
            - img_badge : picture size=28 @m_levelBadge
            - txt_caption : caption @m_levelCaption | Text color=gold
            - txt_level : caption @m_levelNumber | Text fontSize=24
          - img_troop_bg : button $click=keyChangeType at=-205,-198 size=224,60 @m_changeTypeBtn
            - icon : picture $sprite=icon/swap anchor=left at=14,0 size=30
            - Text fill=48,32,12,8
              Text key=key_troopChangeType fontSize=14 face=regular color=muted
            - txt_unit : heading fill=48,7,12,27 | Text fontSize=18
          - panel_troop5DGraghArea anchor=top-right at=-12,-12 size=380,246
            - panel_troopRecord anchor=top size=380,84 @m_record
              - btn_changeMedal anchor=left at=4,2 size=72 | Image fit=contain | Button onClick=keyChangeInfo
              - txt_name : heading anchor=top-left at=86,-4 size=246,32 | Text align=left wrap=false withTags=false
              - btn_rename : round $sprite=icon/edit $click=keyChangeInfo anchor=top-right at=-2,-2 size=38
              - battles : troop_tally $key=key_troopBattles anchor=bottom-left at=86,6
              - damage : troop_tally $key=key_troopDamage anchor=bottom-left at=184,6
              - kills : troop_tally $key=key_troopKills anchor=bottom-left at=282,6
            - rule : divider anchor=top at=0,-82 size=372,10
            - radar : unit_radar anchor=bottom-left at=14,-3 @m_radar @m_chartArea
            - panel_troopHP&EXP anchor=bottom-right at=-4,20 size=184,116 @m_gauges
              - panel_troopHP : troop_gauge $sprite=icon/health $key=key_troopHealth $fill=kit/fill_green anchor=top
              - panel_troopEXP : troop_gauge $sprite=icon/experience $key=key_troopExperience $fill=kit/fill_gold anchor=bottom
          - bg_skillAndAttr : parchment anchor=bottom-right at=-12,68 size=380,144
            - skills anchor=top-left at=12,-12 size=356,44 @m_skillRow | Row spacing=2 align=left
              - skill{0..7} size=43 | Image | CustomButton
                - txt_level : small fill | Text face=bold
            # The screen measures the reset button's place from this point.
            - resetOrigin anchor=top-right at=-8,-184 size=0
              - btn_reset : round $sprite=icon/refresh $click=keyResetSkills size=38 @m_resetBtn
            - abilities anchor=bottom-left at=8,10 size=324,68 | Row spacing=1 align=left
              - attack : ability $sprite=icon/attack $key=key_troopAttack
                - value : ability_value @m_abilities
              - defence : ability $sprite=icon/defence $key=key_troopDefence
                - value : ability_value @m_abilities
              - health : ability $sprite=icon/health $key=key_troopHealth
                - value : ability_value @m_abilities
              - range : ability $sprite=icon/range $key=key_troopRange
                - value : ability_value @m_abilities
              - move : ability $sprite=icon/move $key=key_troopMove
                - value : ability_value @m_abilities
          - panel_btn anchor=bottom-right at=-12,14 size=380,48 @m_buttons
            - btn_recruit : troop_button $max=key_troopFullHealth $click=keyRecriut anchor=left size=186,48 @m_recoverBtn
              - caption
                - txt_time : caption @m_remainTime | Text fontSize=16 color=gold
            - btn_upgrade : troop_button $max=key_levelMax anchor=right size=186,48 @m_upgradeBtn
              - caption
                - txt | Text key=key_Upgrade
                - img_money : picture $sprite=UI/common/battle/resource_silver size=24
                - txt_num : caption
            - inUse : inset fill hidden
              - title : small $key=key_troopAwayAt fill=10,4,10,26
              - txt_inUse : label fill=10,21,10,4 @m_inUseTip | Text color=gold face=bold
      - skillTip : skill_tip @m_skillTip
      - panel_changeInfo : dim hidden @m_changeInfo
        - bg : ornate size=580,340 @m_changeBg
          - title : ribbon $key=key_troopNaming anchor=top at=0,22
          - btn_close : close $click=keyReturn
          - input : field $key=key_troopNameHint at=-75,96 size=358,44 @m_nameField | InputField
          - btn_ok : primary $key=key_test_ok at=184,96 @m_renameBtn
          - rule : divider at=0,54 size=500,10
          - emblems : tiles at=0,-52 size=520,190 $gap=8
            - Viewport/Content @m_emblems
    - ui_topComponent : top_bar

style skill_option size=230,220
  - btn_choose : card fill | Image sprite=UI/common/battle_npl/battle_box1 | Button
  - img_icon : picture anchor=top at=0,-18 size=76
  - txt_title : heading anchor=top at=0,-100 size=206,28 | Text fontSize=20
  - txt_des : label anchor=top at=0,-132 size=200,76 | Text fontSize=16 align=top

template Prefabs/uiPrefab/ui_troopSkillSwitch : dialog $title=key_troopChooseSkill | ui_troopSkillSwitch
  - Canvas/Panel/bg size=580,370
    - btn_close @m_exitBtn
    - item1 : skill_option at=-138,22 @m_item1
    - or : heading $key=key_troopSkillOr at=0,22 size=40,30
    - item2 : skill_option at=138,22 @m_item2
    - btn_save : primary $key=key_save anchor=bottom at=0,30 size=210,46 @m_saveBtn
