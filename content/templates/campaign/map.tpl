style map_chart size=2400,1500 hidden
  CampaignChart sheet=2400,1500 footprint=108,116 markerScale=0.8
  - line hidden

style map_marker size=56
  Image sprite=map/medallion_france
  Button
  MissionMarker
  - number : number @m_number size=44,36 at=0,1 | Text fontSize=26
  - tag at=0,-39 size=100,26 | Image sprite=map/name_tag
    - Text : label @m_name fill=6,1 | Text fontSize=17 face=bold color=ink wrap=false

template Prefabs/Item/missionMarker : map_marker
  - star0 : picture at=-22,29 size=23 rotation=18 @m_stars
  - star1 : picture at=0,36 size=23 @m_stars
  - star2 : picture at=22,29 size=23 rotation=-18 @m_stars

template Prefabs/Item/campaignEnd : map_marker | Image sprite=map/campaign_end

template Prefabs/Item/missionHeadBox : ornament $sprite=map/gift_box pivot=bottom size=48,56
  - Image : picture at=0,4 size=39
  - gift : picture $sprite=icon/gift at=-12,20 size=21

style map_caption $key= anchor=bottom size=84,22
  Image sprite=kit/plate
  - Text : label $key=$key fill=5,1 | Text fontSize=14 face=bold wrap=false

# One of the army's screens. Its caption lies across the foot of its disc, so that it stands within the band at the map's foot.
style map_menu $icon= $key= $click= anchor=bottom size=104,54
  Image color=clear
  Button onClick=$click
  - disc : ornament $sprite=kit/button_round anchor=top size=40
    - icon : picture $sprite=$icon fill=7
  - caption : map_caption $key=$key size=104,20
    - Text | Text fontSize=15 color=gold
  - lock : picture $sprite=icon/lock at=18,4 size=18

style map_link $sprite= $key= $click= size=60,48
  Image color=clear
  Button onClick=$click
  - icon : picture $sprite=$sprite anchor=top at=0,-2 size=26
  - Text : label $key=$key anchor=bottom size=60,20 | Text fontSize=13 wrap=false
  - lock : picture $sprite=icon/lock at=14,4 size=18 hidden

# An offer in the right column, whose picture is its button.
style map_offer $sprite= $click= size=58
  Image sprite=$sprite
  Button onClick=$click

style map_mode $key= $click= $sprite= anchor=top-left size=96,44
  Image sprite=UI/common/missioncamp/missioncamp_bth_2
  Button onClick=$click
  - icon : picture $sprite=$sprite anchor=left at=5,0 size=22
  - Text : label $key=$key fill=29,4,12,4 | Text face=bold fontSize=16 align=left outline=#10141f80
  - lock : picture $sprite=icon/lock anchor=left at=15,-8 size=16

template Prefabs/uiPrefab/ui_BigMap : view | ui_BigMap
  - Canvas @mCanvas
  - Canvas/Panel @m_root | Image color=#2a1b12
    # The bands along the foot and the sides hide the map's edge as the window's does, so the map is moved and held within the
    # room between them.
    - missionPanel fill=100,0,92,58 @m_missionPanel | ScrollView horizontal vertical elastic=false content=france
      - france : map_chart | CampaignChart medallion=map/medallion_france start=1.2,47.3 finish=0.6,46.4
      - other : map_chart | CampaignChart medallion=map/medallion_other start=11.5,51 finish=17.3,48.2
    - current_mission hidden @m_curMission | Puppet path=ui/map_flag animation=fly loop
    - current_mission1 hidden @m_curMission1 | Puppet path=ui/map_glow animation=pulse loop
    - shade : ornament $sprite=kit/vignette fill alpha=0.28
    - ui_leftBand anchor=left width=100 fill-y @m_leftBand | Image sprite=kit/bar_upright
    - ui_rightBand anchor=right width=92 fill-y @m_rightBand | Image sprite=kit/bar_upright
    - ui_leftPart anchor=top-left at=0,-66 size=96,144 @m_leftPanel
      - img_Mode0 : map_mode $key=key_mapMode0 $click=keyDifficulty(0) $sprite=icon/infantry
      - img_Mode1 : map_mode $key=key_mapMode1 $click=keyDifficulty(1) $sprite=icon/cavalry
      - img_Mode2 : map_mode $key=key_mapMode2 $click=keyDifficulty(2) $sprite=icon/artillery
    - ui_rightPart anchor=top-right at=-2,-60 size=88,400 @m_rightPanel | Column spacing=20 align=top
      - btn_6 : map_offer $sprite=map/offer_shop $click=keyShop @m_shopBtn
        - caption : map_caption $key=key_mapShop at=0,-12
        - time : plate anchor=top at=0,12 size=72,20 @m_shopTimeTxt hidden | Image blocks=false
          Text fontSize=14 face=bold color=gold
      - btn_starAward : map_offer $click=keyStarAward @m_starAwardBtn
        - caption : map_caption $key=key_mapStarAward at=0,-12
        - img_reddot : badge at=0,0
      - btn_weekvip size=58
        - img_icon : map_offer $sprite=map/offer_vip $click=keyWeekVip @m_weekvipBtn
        - img_txt : map_caption $key=key_mapVip at=0,-12 @m_weekvipLabel | Image blocks=false
      - btn_firstCharge size=58 @mFirstCharge
        - img_icon : map_offer $sprite=map/offer_gift $click=keyFirstCharge
        - caption : map_caption at=0,-12 | Image blocks=false
        - Text : label $key=key_mapGift anchor=bottom at=0,-11 size=74,20 | Text fontSize=14 face=bold
        - img_reddot : badge at=0,0
      - img_gift1 size=58
        - img_icon : map_offer $click=keyVideo @btnads
        - video : picture $sprite=icon/video at=22,18 size=24
        - caption : map_caption at=0,-12 | Image blocks=false
        - txt_time : label anchor=bottom at=0,-11 size=74,20 @m_adTimeTxt | Text fontSize=14 face=bold
      - btn_8 size=58 hidden
        - img_cmd : map_offer $sprite=map/offer_gift
        - txt_time : number anchor=bottom at=0,-12
    - ui_underBand anchor=bottom fill-x height=58 @m_underBand | Image sprite=kit/bar
    - ui_underPart anchor=bottom fill-x height=58 @m_underPanel
      - links : inset anchor=bottom-left at=8,5 size=256,48 | Image blocks | Row spacing=2
        - btn_help : map_link $sprite=icon/help $key=key_mapHelp $click=keyHelp
        - btn_invite : map_link $sprite=icon/friends $key=key_mapInvite $click=keyInvite
        - btn_giftCode : map_link $sprite=icon/gift $key=key_mapGiftCode $click=keyGiftCode
        - btn_comingSoon : map_link $sprite=icon/calendar $key=key_mapComingSoon $click=keyComingScoon
      # Right of the middle, so that a marker has room to open between them and the links, as well as beside the offers.
      - btn_1 : map_menu $icon=icon/troops $key=key_mapTroops $click=keyTroop at=-36,2 @m_troopBtn
      - btn_2 : map_menu $icon=icon/generals $key=key_mapGenerals $click=keyGeneral at=76,2 @m_generalBtn
      - btn_3 : map_menu $icon=icon/research $key=key_mapResearch $click=keyScience at=188,2 @m_scienceBtn
      - btn_5 : map_menu $icon=icon/tasks $key=key_mapTasks $click=keyTask at=300,2
        - img_reddot : badge at=-12,0 size=24 @m_taskReddot
          - Text : number fill | Text fontSize=14
    - ui_topComponent : top_bar height=50 @m_titlePanel
      - btn_setting : round $sprite=icon/settings $click=keySetting anchor=right at=-336,1 size=36
        - icon fill=7
    - country_bg anchor=top-left at=4,-3 size=220,44
    - mode_bg anchor=top-left at=0,-62 size=100,152
    - touchPanel : blocker @touchPanel
    - mask : dim hidden @battleModeTipMask
    - battleModeTipPanel : ornate at=0,600 size=460,280 hidden @mBattleModeTipsPanel
      - title : ribbon $key=key_titleBattleMode anchor=top at=0,22
      - icon : picture $sprite=icon/attack at=0,56 size=72
      - Text : label $key=key_mapBattleModeTip at=0,-18 size=380,64 | Text fontSize=19
      - btn_exit : primary $key=key_test_ok $click=hideBattleModeTip anchor=bottom at=0,26
  - Canvas
    - testGoogle : round $sprite=icon/friends $click=keyGameServices anchor=bottom-right at=-8,8 hidden
