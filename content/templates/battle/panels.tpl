# The panels of the battle screen. Each blocks what lies behind it, and its "bg" drops in from above.

style battle_panel fill hidden | Image color=#070a1280
  - bg

style hud_caption : heading $key= anchor=top-left size=200,22 | Text align=left fontSize=16

style hud_tally : number size=100,30 | Text fontSize=26

style banner_star : picture $sprite=kit/star_empty anchor=top-left size=28
  - txt_words : label anchor=left at=36,0 size=270,36 | Text align=left color=ink fontSize=16

style turn_banner : battle_panel
  - bg size=700,420
    - frame : ornate fill=0,10,0,10
    - Box_base : ribbon anchor=top at=0,12
      - Text fill=196,6,90,14 | Text align=left fontSize=24
      - label : heading $key=key_hudRound fill=70,6,152,14 | Text align=right fontSize=24 outline=#2a1410
    - box_other fill=28,52,28,44
      - page : parchment anchor=top-left size=356,208
      - box_MissionGoal anchor=top-left at=22,-14 size=312,70
        - title : hud_caption $key=key_hudMainGoal | Text color=#6b2418
        - txt_words : writing fill=0,22,0,4 | Text fontSize=20 face=bold align=left
        - rule : ornament anchor=bottom fill-x height=1 | Image color=#6b241860
      - box_StarGoal anchor=top-left at=22,-92 size=312,108
        - img_star1 : banner_star
        - img_star2 : banner_star at=0,-36
        - img_star3 : banner_star at=0,-72
      - box_CombatRecord : inset anchor=bottom-left size=356,108
        - kills : picture $sprite=icon/attack at=-114,32 size=26
        - losses : picture $sprite=icon/health at=0,32 size=26
        - recent : picture $sprite=icon/clock at=114,32 size=26
        - txt_total_kill : hud_tally at=-114,1 | Text color=gold
        - txt_tatal_lost : hud_tally at=0,1
        - txt_cur_lost : hud_tally at=114,1
        - killsLabel : small $key=key_hudKills at=-114,-28 width=112
        - lossesLabel : small $key=key_hudLosses at=0,-28 width=112
        - recentLabel : small $key=key_hudRecentLosses at=114,-28 width=112
      - box_UnitLost anchor=top-right width=280 fill-y
        - well : inset anchor=top size=280,208
        - minimapPanel anchor=top at=0,-6 size=268,196
          - img_minimap @mMinimapImg | CameraView camera=../../../../../../../../MinimapCamera
        - tray : inset anchor=bottom size=280,108
        - ScrollView : strip $gap=2 anchor=bottom size=276,108
        - txt_noLoss : label $key=key_hudNoLosses anchor=bottom at=0,24 size=250,60 | Text face=italic color=muted
    - btn_close : primary $key=key_hudBeginTurn $click=keyExitTurnPanel anchor=bottom at=0,-12 size=190,48
      - Text | Text fontSize=20

template Prefabs/uiPrefab/lost_cell : card size=88,98
  - img_unit : picture anchor=top at=0,-6 size=62 | Image grey
  - img_nameBG : ornament anchor=bottom at=0,4 size=80,34 | Image color=#0d1220c0
  - txt_name : label anchor=bottom at=0,19 size=80,19 | Text fontSize=13 wrap=false
  - txt_type : small anchor=bottom at=0,4 size=80,17 | Text fontSize=13

style pause_panel : battle_panel
  - bg : ornate size=480,340
    - title : ribbon $key=key_hudPaused anchor=top at=0,22
    - music : volume_row $sprite=icon/music $key=key_settingsMusic $name=slider_music at=0,96
    - sound : volume_row $sprite=icon/sound $key=key_settingsSound $name=slider_sound at=0,48
    - gridIcon : picture $sprite=hud/grid at=-176,0 size=28
    - grid : label $key=key_settingsGrid at=-72,0 width=160 | Text align=left fontSize=19
    - btn_grid : plate at=152,0 size=68,30 @mGridBtn | Button onClick=keyMapGrid
      - on : picture $sprite=kit/check at=-16,0 size=18
      - off : picture $sprite=icon/close at=16,0 size=14 alpha=0.6
      - img_btn : picture $sprite=kit/knob size=28
    - note : small $key=key_hudSaveNote at=0,-56 size=400,40 | Text fontSize=15 face=italic
    - btn_exit : button $key=key_hudLeave $click=LeaveBattle anchor=bottom at=-96,30 width=170
      - BattleText : label $key=key_hudLeaveBattle fill=12,4,12,5 hidden | Text fontSize=18 face=bold
    - btn_continue : primary $key=key_hudContinue $click=disPausePanel anchor=bottom at=96,30 width=170

style chart_value : number $sprite= $key= size=50,26 | Text align=right fontSize=18 color=gold
  - icon : picture $sprite=$sprite anchor=left at=-104,0 size=22
  - label : label $key=$key anchor=left at=-76,0 size=80,24 | Text align=left fontSize=16

# The radar on the left, with the icons of the rows at its corners.
style unit_chart size=350,156 | UnitChart
  - web : picture $sprite=UI/common/general/radar at=-92,-6 size=127
  - img_polygon at=-92,-6 size=124 | MyUIPolygon color=#f1d48a70
  - img_outline at=-92,-6 size=124 | MyUIPolygon color=gold fill=false thickness=2
  - attack : picture $sprite=icon/attack at=-92,67 size=18
  - defence : picture $sprite=icon/defence at=-22,17 size=18
  - health : picture $sprite=icon/health at=-48,-65 size=18
  - range : picture $sprite=icon/range at=-136,-65 size=18
  - move : picture $sprite=icon/move at=-162,17 size=18
  - txt_ATK_value : chart_value $sprite=icon/attack $key=key_hudAttack at=146,58
  - txt_DEF_value : chart_value $sprite=icon/defence $key=key_hudDefence at=146,29
  - txt_HP_value : chart_value $sprite=icon/health $key=key_hudStrength at=146,0
  - txt_Range_value : chart_value $sprite=icon/range $key=key_hudRange at=146,-29
  - txt_Mov_value : chart_value $sprite=icon/move $key=key_hudMove at=146,-58

style hud_held_skill size=44 | Image fit=contain | CustomButton

style hud_unit_panel : battle_panel
  - bg size=720,490
    - Box_base : ornate at=0,44 size=720,372
      - border : ornament at=-214,0 size=236,316 | Image color=brass
      - img_mask at=-214,0 size=232,312 | Clip
        - bg_box : ornament at=0,36 size=1680,960
          - img_unit : picture at=0,-20 size=232
          - img_xz : picture at=0,-174 size=30
      - well : inset at=122,-6 size=420,170
      - btn_close : close $click=CloseInfoPanels
    - panel_leftPart
      - txt_type : heading at=70,186 size=310,34 | Text align=left fontSize=26
      - panel_title at=280,186 size=90,26
        - label : small $key=key_level anchor=left size=56,22 | Text align=right fontSize=16
        - txt_levelValue : number anchor=right size=28,24 | Text align=left fontSize=20
      - txt_des : paragraph at=122,147 size=414,44 | Text fontSize=16 face=italic
      - panel_ability : unit_chart at=122,38
      - panel_troopskill at=122,-76 size=420,44 | Row spacing=3 align=left
        - skill{0..8} : hud_held_skill
      - hint : small $key=key_hudHoldSkill at=122,-109 size=416,18 | Text align=left fontSize=13
      - img_HP_bg : ornament $sprite=kit/track at=-200,-88 size=176,20 | Clip
        - img_HP_bar : ornament $sprite=kit/fill_blue pivot=left fill=2 | Image color=#8090b0
        - icon : picture $sprite=icon/experience anchor=left at=6,0 size=16
        - txt_HP_bar : number fill | Text fontSize=14
    - img_battteLevel : picture at=-306,-88 size=22 scale=1.3
    - panel_general : hud_plate at=0,-196 size=720,100
      - img_gener_icon : picture anchor=left at=20,0 size=70,84
      - img_bg : picture anchor=left at=20,0 size=70,84
      - panel_name anchor=left at=106,0 size=300,64
        - txt_generalName : heading anchor=top-left size=300,30 | Text align=left withTags=false
        - img_flag : picture anchor=bottom-left at=0,4
        - label : small $key=key_level anchor=bottom-left at=44,4 size=50,24 | Text align=left fontSize=16
        - txt_level : number anchor=bottom-left at=90,4 size=40,24 | Text align=left fontSize=18
      - panel_skill anchor=right at=-22,0 size=280,56 | Row spacing=10 align=right
        - img_pskill{1..4} : hud_held_skill size=56
    - skillPanel : skill_tip

style hud_yield $sprite= size=90,30
  - icon : picture $sprite=$sprite anchor=left size=28
  - txt_Number : number fill=34,0,0,0 | Text align=left fontSize=20

style building_panel : battle_panel
  - bg : ornate size=600,300
    - bg_box : ornament anchor=left at=28,0 size=200,244
      - img_unit : picture at=0,-14 size=170
    - txt_type : heading anchor=top-left at=248,-28 size=310,34 | Text align=left fontSize=26
    - txt_des : paragraph anchor=top-left at=248,-68 size=320,110 | Text fontSize=17
    - income : hud_caption $key=key_hudIncome at=248,-190
    - matarialList : inset anchor=bottom-left at=246,28 size=326,56 | Row spacing=10
      - UI_Gold : hud_yield $sprite=icon/money
      - UI_Wood : hud_yield $sprite=icon/oil
      - UI_Iron : hud_yield $sprite=icon/steel
    - btn_close : close $click=CloseInfoPanels

style build_tab : tab $sprite= $key= $click=keySelectedTab(.) size=140,36
  - Text fill=40,4,12,4
  - icon : picture $sprite=$sprite anchor=left at=14,0 size=24
  - lock : picture $sprite=icon/lock anchor=right at=-6,0 size=16 hidden

style build_panel : battle_panel
  BuildView m_spirtceNormal=kit/tab,kit/tab,kit/tab,kit/tab,kit/tab,kit/tab
  BuildView m_spirtcePressed=kit/tab_selected,kit/tab_selected,kit/tab_selected,kit/tab_selected,kit/tab_selected,kit/tab_selected
  - bg : ornate size=828,470
    - tabs anchor=top-left at=34,-28 size=760,36 | Row spacing=4 align=left
      - infantry : build_tab $sprite=icon/infantry $key=key_abilityInfantry @m_tabs
      - cavalry : build_tab $sprite=icon/cavalry $key=key_abilityCavalry @m_tabs
      - artillery : build_tab $sprite=icon/artillery $key=key_abilityArtillery @m_tabs
      - navy : build_tab $sprite=icon/navy $key=key_abilityNavy @m_tabs
      - honor : build_tab $sprite=icon/honor $key=key_hudHonor @m_tabs
      - buildings : build_tab $sprite=icon/building $key=key_hudBuildings @m_tabs
    - well : inset anchor=top at=0,-62 size=772,196
    - offer : strip $gap=10 anchor=top at=0,-64 size=758,192
      - Viewport/Content @m_layoutGroup
    - arrow_tip : picture $sprite=icon/next anchor=top-right at=-10,-148 size=24 | Idle sway=4,0
    - panel_unit5dAndNumber anchor=bottom at=0,26 size=760,176
      - panel_troop5DGraghArea_upside : unit_chart anchor=left at=6,0
      - panel_words anchor=right size=378,176
        - page : parchment anchor=top at=0,-4 size=378,100
        - txt_describ : writing anchor=top at=0,-14 size=342,80 @m_textDescrib | Text fontSize=17 align=left
        - panel_troopskill anchor=bottom-left at=0,12 size=200,44 | Row spacing=4 align=left
          - skill{0..4} size=44
            - img_icon : hud_held_skill
        - txt_noSkill : small $key=key_hudNoSkills anchor=bottom-left at=4,22 size=190,24 | Text align=left fontSize=15 face=italic
    - btn_recuit : primary $click=keyBuild anchor=bottom-right at=-34,34 size=160,52
      - Text | Text fontSize=21
    - btn_close : close $click=keyExit
    - skillPanel : skill_tip @m_skillPanel

style hud_price $sprite= anchor=bottom size=54,24
  - icon : picture $sprite=$sprite anchor=left size=20
  - txt_Number : number fill=21,0,0,0 | Text align=left fontSize=16

template Prefabs/uiPrefab/build_cell : card size=180,178 | Button
  - selected : ornament $sprite=kit/card_selected fill hidden
  - img_unit : picture at=0,26 size=112
  - img_nameBg : ornament anchor=bottom at=0,35 size=164,25 | Image color=#0d1220b0
    - txt_unitName : heading fill=4,0 | Text fontSize=17 wrap=false
  - UI_Gold : hud_price $sprite=icon/money at=-53,9
  - UI_Wood : hud_price $sprite=icon/oil at=5,9
  - UI_Iron : hud_price $sprite=icon/steel at=58,9
