# The battle screen. Its controls keep to the edges, so that the board shows; its panels are in panels.tpl.

style hud_plate | Image sprite=hud/plate

style hud_resource $sprite= anchor=top-left size=88,32
  - icon : picture $sprite=$sprite anchor=left size=26
  - txt_Number : number $text=0 fill=30,0,0,0 | Text align=left fontSize=18
  - txt_addNum : number anchor=bottom-left at=30,-28 size=60,24 | Text align=left fontSize=20 color=#b8f08a

style hud_bonus $sprite= anchor=bottom-left size=72,24
  - icon : picture $sprite=$sprite anchor=left size=20
  - txt_number : number $text=+0% fill=23,0,0,0 | Text align=left fontSize=16

style hud_command anchor=bottom size=72,78 hidden | Image color=clear | Button
  - img_cmd : picture anchor=top size=60
  - plate : ornament $sprite=kit/plate anchor=bottom size=72,22
  - txt_cmd : label anchor=bottom size=64,22 | Text fontSize=14 face=bold wrap=false

style hud_locate anchor=right size=34 | Image sprite=kit/button_round | Button
  - img_checkMark : picture $sprite=hud/locate fill=7

style hud_bar fill-x height=0 hidden | Image color=#05070c blocks=false

style hud_goals anchor=top-left at=6,-48 size=264,0 | Clip
  - UI_missionWindows anchor=top fill-x height=340
    - UI_MissionGoal : hud_plate anchor=top fill-x height=92
      - title : heading $key=key_hudMainGoal anchor=top-left at=14,-8 size=200,24 | Text align=left fontSize=17
      - txt_MissionGoalDetail : paragraph fill=14,34,54,8 | Text fontSize=16 align=left
      - btn_check : hud_locate at=-12,-13 | Button onClick=LocateMainGoal
    - UI_SubGoalWindows : hud_plate anchor=top at=0,-96 fill-x height=72
      - title : heading $key=key_hudSideGoals anchor=top-left at=14,-8 size=200,24 | Text align=left fontSize=17
      - txt_none : small $key=key_hudNoSideGoals fill=14,34,14,10 | Text align=left fontSize=15
      - list_branchTask : list $gap=2 fill=8,32,8,6

template Prefabs/uiPrefab/branchTask_cell size=240,46
  - txt_detail : paragraph fill=2,0,40,0 | Text fontSize=15 align=left
  - btn_check : hud_locate
    - img_gou : picture $sprite=kit/check fill=5 hidden

style hud_commander : hud_plate anchor=bottom-left at=6,76 size=264,176 hidden | Button onClick=FoldCommander shade=false
  - img_icon : picture anchor=top-left at=12,-12 size=52
  - txt_skill_name : heading anchor=top-left at=72,-12 size=162,28 | Text align=left fontSize=20
  - txt_general_name : small anchor=top-left at=72,-40 size=180,22 | Text align=left fontSize=16 withTags=false
  - fold : picture $sprite=icon/close anchor=top-right at=-12,-12 size=16
  - txt_describ : paragraph fill=14,68,14,52 | Text fontSize=15 align=left
  - txt_turninfo : heading anchor=bottom at=0,14 size=240,28 | Text fontSize=17
  - btn_active : primary $click=keyCommanderSkillActive anchor=bottom at=0,10 size=150,38
    - img_pointIcon : picture $sprite=icon/honor at=-34,0 size=26 hidden

style hud_minimap : hud_plate anchor=top-right at=0,-50 size=246,206 | MinimapComponent m_minimapCamera=../../../MinimapCamera
  - map fill=7 @mCanvas | CameraView camera=../../../../MinimapCamera
  - btn_close : hud_plate anchor=top-left at=-52,0 size=50,40 | Button onClick=keyCloseAndOpen
    - arrow anchor=left at=12,0 pivot=0.5,0.5 size=14
      - icon : picture $sprite=icon/next fill scale=-1,1
    - icon : picture $sprite=hud/map anchor=right at=-8,0 size=26

style battle_screen | GameUI canvasRenderMode=Camera
  - MinimapCamera | Camera layer=1 background=#0d1220
  - Canvas | Canvas
    - Panel fill @mViewRoot
      - UI_TopPart fill
        - plate : hud_plate anchor=top-left at=130,-5 size=368,40
        - UI_Gold : hud_resource $sprite=icon/money at=142,-9
        - UI_Wood : hud_resource $sprite=icon/oil at=234,-9
        - UI_Iron : hud_resource $sprite=icon/steel at=322,-9
        - UI_Point : hud_resource $sprite=icon/honor at=410,-9
        - UI_Round : hud_plate anchor=top-right at=-52,-5 size=140,40
          - label : label $key=key_hudRound anchor=left at=12,0 size=54,24 | Text align=left color=gold fontSize=16
          - txt_round : number anchor=right at=-12,0 size=64,24 | Text align=right fontSize=19
        - btn_stop : round $sprite=icon/pause $click=keyShowPausePanel anchor=top-right at=-6,-4 size=42
          - icon fill=11
      - UI_LiftTop fill
        - btn_mission : hud_plate anchor=top-left at=6,-5 size=120,40 @m_missionBtn | Button onClick=updateMissionPanel(false)
          - icon : picture $sprite=icon/tasks anchor=left at=9,0 size=26
          - Text : label $key=key_hudGoals fill=38,4,28,4 | Text face=bold
        - plate : hud_plate anchor=bottom-left at=6,6 size=158,64
        - UI_map : picture anchor=bottom-left at=12,8 size=68,62
        - UI_atk : hud_bonus $sprite=icon/attack at=86,39
        - UI_def : hud_bonus $sprite=icon/defence at=86,14
        - img_SurplusUnit : round $sprite=icon/troops $click=keySelectedUnControl anchor=bottom-right at=-158,6 size=52
          - icon fill=11
          - badge : ornament $sprite=kit/plate anchor=top-right at=5,6 size=28,22
          - txt_num : number anchor=top-right at=5,6 size=28,22 | Text fontSize=15 color=gold
      - btn_taskarrow anchor=top-left at=96,-5 size=30,40 | Image color=clear | Button onClick=updateMissionPanel(false)
        - Image : picture $sprite=icon/next at=-3,0 size=14 rotation=-90
      - UI_UnderPart anchor=bottom at=0,6 hidden @mBottom
        - btn_cmd{0..8} : hud_command
      - btn_back : round $sprite=icon/back $click=keyBack anchor=bottom-left at=170,12 size=52 hidden @mBtnBack
        - icon fill=12
      - btn_next : primary $key=key_hudEndTurn $click=keyExitContral anchor=bottom-right at=-6,6 size=146,52 @mExitTurnBtn
        - Text | Text fontSize=21
      - commanderskill anchor=bottom-left pivot=0.5,0.5 at=42,112 | Puppet path=ui/commander_ready animation=ready loop
        - btn_releaseskill size=58 | Image fit=contain | Button onClick=UnfoldCommander
      - UI_leftPart : hud_goals
      - panel_commanderskill : hud_commander @mCommanderSkillPanel
      - minmapPanel : hud_minimap @mMinimapPanel
      - infoturnpanel : hud_unit_panel @mInfoPanel
      - buildinfopanel : building_panel @mBuildingInfoPanel
      - builePanel : build_panel @mBuildPanel
      - turnpanel : turn_banner @mTrunPanel
      - pausePanel : pause_panel @mPausePanel
    - topBanner : hud_bar anchor=top fill-x @m_topBanner
    - bottomBanner : hud_bar anchor=bottom fill-x @m_bottomBanner
    - ClearTouchPanel : blocker
    - btnskip : button $key=key_hudSkip $click=SkipComputerTurn anchor=bottom-right at=-6,64 size=146,44 hidden @mSkipBtn
      - Text fill=40,4,12,5
      - icon : picture $sprite=icon/skip anchor=left at=20,0 size=24
