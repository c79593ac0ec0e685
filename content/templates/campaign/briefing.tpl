style section_title : heading anchor=top-left at=12,-5 size=220,22 | Text fontSize=16 align=left

style side_panel : panel anchor=left size=560,528

style troop_value $sprite= $key= anchor=top-left size=50,20
  Text fontSize=17 face=bold align=left wrap=false
  - icon : picture $sprite=$sprite anchor=left pivot=right at=-4,0 size=22
  - caption : small $key=$key anchor=top-left pivot=bottom-left at=-26,1 size=76,16 | Text fontSize=13 align=left

template Prefabs/uiPrefab/ui_MissionDetail : view | ui_MissionDetail
  - Canvas @mCanvas
  - Canvas/Panel : blocker @m_root
    - panel_detail : parchment anchor=bottom-left at=20,20 size=320,190 @m_detailPanel hidden
      - img_inset : ornament $sprite=backdrop/briefing fill=12
    - panel_leftPart anchor=left at=6,0 size=0,528 @m_leftPanel
      - box_selectGeneral : side_panel @m_selectGeneralPanel
        - title : heading $key=key_briefChooseCommander anchor=top-left at=22,-14 size=440,32 | Text align=left
        - btn_close : close $click=keyCloseSidePanel at=-12,-12 size=36
        - well : inset fill=14,56,14,14
        - box_generalList : list fill=17,59,17,17
          - Viewport/Content @generalList
      - box_selectTroop : side_panel @m_selectTroopPanel
        - img_title anchor=top fill-x height=56
          - title : heading $key=key_briefChooseTroops anchor=top-left at=22,-14 size=440,32 | Text align=left
          - btn_close : close $click=keyCloseSidePanel at=-12,-12 size=36
        - well : inset anchor=top-left at=14,-56 size=284,458
        - box_trooplList : list anchor=top-left at=17,-59 size=278,452
          - Viewport/Content @troopList
        - ui_RightPart : inset anchor=top-right at=-14,-56 size=242,338
          - img_bg : plate anchor=top at=0,-42 size=96,26
            - caption : small $key=key_briefLevel anchor=left at=10,0 size=44,20
            - txt_level : number anchor=right at=-8,0 size=34,22 | Text color=gold
          - txt_name : heading anchor=top at=0,-10 size=222,28 | Text fontSize=19
          - part_five at=0,-50 size=150 | UnitRadar
            - web : picture $sprite=UI/common/mission/radar_web size=152
            - img_maxline size=150 @m_maxline | MyUIPolygon color=#c9a55a48
            - img_polygon size=150 @m_polygon | MyUIPolygon color=#5fa8e8a0
            - img_outline size=150 @m_outline | MyUIPolygon color=#bfe2ff fill=false thickness=2
          - part_words fill
            - num_atk : troop_value $sprite=icon/attack $key=key_briefAttack at=122,-118
            - num_def : troop_value $sprite=icon/defence $key=key_briefDefence at=198,-166 width=40
            - num_hp : troop_value $sprite=icon/health $key=key_briefHealth at=186,-306
            - num_range : troop_value $sprite=icon/range $key=key_briefRange at=48,-306
            - num_mov : troop_value $sprite=icon/move $key=key_briefMove at=36,-166
        - ui_bar : inset anchor=bottom-right at=-14,14 size=242,114
          - title : section_title $key=key_briefStrength width=110
          - ui_soldiersNumber : ornament $sprite=kit/track anchor=top at=0,-32 size=218,22
            - img_bar : ornament $sprite=kit/fill_green pivot=left fill=2
            - txt_num : number | Text fontSize=15
            - time_txt : number anchor=top-right pivot=bottom-right at=0,5 width=100 @mRecriutTimeText | Text align=right
          - btn_recruit : primary $click=keyRecover anchor=bottom at=0,10 size=160,40 @m_recriutBtn
            - Text @mRecriutBtnTitle
    - box_missionDetail : panel anchor=right at=-6,0 size=382,528 @m_rightPanel
      - txt_level : heading anchor=top-left at=14,-14 size=314,32 | Text align=left wrap=false
      - btn_close : close $click=closeAnim at=-12,-12 size=36
      - box_MissionGoal : parchment anchor=top at=0,-54 size=356,156
        - txt_detail : writing fill=16,12 | Text fontSize=16 align=left
      - box_StarGoal : inset anchor=top at=0,-216 size=354,122
        - title : section_title $key=key_briefStarGoals
        - txt_mode : small anchor=top-right at=-46,-7 size=90,20 | Text align=right
        - goals_rule : ornament anchor=top at=0,-29 size=330,1 | Image color=#c9a55a50
        - img_star1 : picture anchor=top-left at=12,-34 size=24
        - img_star2 : picture anchor=top-left at=12,-63 size=24
        - img_star3 : picture anchor=top-left at=12,-92 size=24
        - txt_goal1 : label anchor=top-left at=44,-31 size=302,30 | Text fontSize=16 align=left
        - txt_goal2 : label anchor=top-left at=44,-60 size=302,30 | Text fontSize=16 align=left
        - txt_goal3 : label anchor=top-left at=44,-89 size=302,30 | Text fontSize=16 align=left
        - btn_change : round $sprite=icon/gift $click=keyChangeReward anchor=top-right at=-4,-2 size=34
          - icon fill=7
      - box_reward : inset anchor=top at=0,-216 size=354,122 hidden
        - glow : picture $sprite=kit/rays anchor=left pivot=0.5,0.5 at=67,0 size=118 alpha=0.6 | Idle spin=10
        - icon_p anchor=left at=19,0 size=96 hidden | Image fit=contain | Button
        - icon_g anchor=left at=27,0 size=80,96 hidden | Image fit=contain | Button
          - frame : ornament $sprite=map/plate_frame fill=-2
        - title : section_title $key=key_briefGift at=134,-24 width=180
        - txt_name : label anchor=top-left at=134,-48 size=208,52 | Text fontSize=22 face=bold align=top-left
        - btn_change : round $sprite=kit/star $click=keyChangeReward anchor=top-right at=-4,-2 size=34
          - icon fill=7
      - box_general : inset anchor=top-left at=14,-344 size=104,116
        - title : section_title $key=key_briefCommander at=4,-4 width=96 | Text align=centre
        - img_icon anchor=bottom at=0,7 size=68,82 | Image | Button onClick=keySelcetGeneral
      - box_troop : inset anchor=top-right at=-14,-344 size=244,116
        - title : section_title $key=key_briefTroops at=12,-4 | Text align=centre
        - img_rhombus1 : troop_slot at=-79,-10
        - img_rhombus2 : troop_slot at=0,-10
        - img_rhombus3 : troop_slot at=79,-10
      - btn_start : primary $key=key_briefStart $click=checkStartGame anchor=bottom at=0,14 size=240,48
        - Text | Text fontSize=22
      - btn_restart : button $key=key_briefRestart $click=keyRestart anchor=bottom-left at=14,14 size=140,48
      - btn_continue : primary $key=key_briefContinue $click=keyStartGame(true) anchor=bottom-right at=-14,14 size=206,48
        - Text | Text fontSize=22
  - Canvas
    - shield : blocker @shield hidden

style troop_slot size=78 | Image sprite=UI/common/mission/troop_slot | Button
  - icon : picture size=50
  - btn_add : round $sprite=icon/plus size=36
  - btn_change : round $sprite=icon/swap anchor=bottom-right at=0,-2 size=32
    - icon fill=7
  - btn_unselect : round $sprite=icon/minus anchor=bottom-right at=0,-2 size=32
    - icon fill=7
  - lock : picture $sprite=icon/lock anchor=bottom-right at=-4,2 size=26

style away_plate : plate anchor=bottom-left at=9,8 size=74,22 hidden | Image blocks=false
  - Text : small $key=key_troopAway fill=3,1 | Text fontSize=13 color=#f0b070

template Prefabs/uiPrefab/ui_generalActiveSkill size=514,106 | ui_generalActiveSkill
  - bg : card fill | Button
  - img_general : picture $sprite=UI/common/mission/no_general anchor=left at=9,0 size=75,90
    - txt_name : heading anchor=top-left at=88,0 size=210,26 | Text fontSize=20 align=left
  - img_line : picture anchor=left at=9,0 size=75,90 $sprite=UI/common/general/general_k01
  - away : away_plate
  - img_skill : picture anchor=bottom-left at=96,14 size=50
  - Text : label fill=156,36,54,8 | Text fontSize=15 align=left
  - txt_using : small anchor=top-right at=-14,-12 size=196,20 | Text align=right color=#f0b070
  - btn_ture : picture $sprite=kit/checkbox anchor=bottom-right at=-16,25 size=28
    - gou : picture $sprite=kit/check size=32

template Prefabs/Item/ui_selectTroop size=266,84
  - bg_troop fill | Image | Button
  - spine : picture $sprite=kit/glow anchor=left at=0,0 size=84 hidden | Idle dim=0.5 period=2
  - img_quality : ornament anchor=left at=7,0 size=70
  - img_icon : picture anchor=left at=9,0 size=66
  - img_battteLevel : picture anchor=bottom-left at=8,7
  - away : away_plate anchor=top-left at=6,-6
  - txt_name : label anchor=top-left at=84,-10 size=134,24 | Text face=bold align=left wrap=false
  - txt_type : small anchor=top-left at=84,-35 size=130,18 | Text align=left
  - txt_using : small anchor=top-left at=84,-56 size=174,18 | Text align=left color=#f0b070
  - txt_in_recover : small $key=key_InRecover anchor=top-left at=84,-56 size=174,18 | Text align=left color=#8fd0f0
  - img_medal : picture anchor=top-right at=-9,-11 size=40
  - img_slot : picture $sprite=kit/button_round anchor=top-left at=2,-2 size=26
    - Text : number fill | Text fontSize=15 color=gold

template Prefabs/uiPrefab/ui_cancelFight : view | ui_cancelFight
  - Canvas/Panel : dim
    - bg : ornate size=520,310 @m_root
      - title : ribbon $key=key_cancelFightTitle anchor=top at=0,22
      - txt_mission : label anchor=top at=0,-44 size=440,84 @m_missionTxt | Text fontSize=19
      - well : inset at=0,-22 size=300,84
      - troopPanel at=0,-22 size=300,64 @m_troopPanel | Row spacing=22
        - img_troop{0..2} : picture size=64
      - btn_confirm : primary $key=key_cancelFightYes $click=keyOk at=-92,-106 width=164 @m_confirmBtn
      - btn_cancel : button $key=key_cancelFightNo $click=keyCancel at=92,-106 width=164 @m_cancelBtn
