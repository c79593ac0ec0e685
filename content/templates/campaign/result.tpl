style result_box : inset $key= fill
  - title : heading $key=$key anchor=top-left at=12,-5 size=320,22 | Text fontSize=16 align=left
  - rule : ornament anchor=top fill-x=12 at=0,-29 height=1 | Image color=#c9a55a50

style result_goal : picture anchor=top-left size=24
  - text_mission : label anchor=left at=32,0 size=300,30 | Text fontSize=16 align=left

style result_item : picture size=52
  - txt_num : number anchor=bottom pivot=top at=0,-2 width=80 | Text fontSize=19 color=gold

style result_total : label $sprite= anchor=top-left size=200,28 | Text align=left
  - icon : picture $sprite=$sprite anchor=left pivot=right at=-8,0 size=24
  - txt_num : number anchor=left at=220,0 | Text fontSize=20 color=gold align=right

style conscript_card : card anchor=top size=162,104
  - img_soldier : picture anchor=top at=0,-4 size=76
  - text_armyNAME : label anchor=bottom at=0,6 size=150,20 | Text fontSize=15 face=bold
  - img_biaoji1 anchor=bottom pivot=top at=0,-4 size=162,40
    - Image : picture $sprite=kit/check anchor=left at=16,0 size=28 hidden
      - Text : label $key=key_resultEnlisted anchor=left at=32,0 size=110,24 | Text color=green face=bold align=left

style conscript_button : primary $key=key_resultEnlist anchor=bottom size=162,38
  - Text fill=10,4,76,5 | Text fontSize=16
  - img_cash1 : picture $sprite=UI/common/battle/resource_cash anchor=right at=-52,0 size=24
    - text_cashAMOUNT1 : number anchor=left at=25,0 width=44 | Text align=left

style visit_button : round anchor=top size=36
  - icon fill=7
  - img_medal : picture $sprite=UI/common/battle/resource_silver anchor=bottom-right at=6,-3 size=18

template Prefabs/uiPrefab/ui_settlement : view | AudioSource | ui_settlement
  - Canvas/Panel : dim
    - bg fill @m_bg
      - backdrop : backdrop alpha=0 @backdrop
      - ui_eft at=0,-30 @m_resultEffect | Puppet path=ui/result_banner
        - Text : title at=0,2 size=340,64 alpha=0 | Text fontSize=50 outline=#2a1410
      - ui_detailed pivot=top at=0,136 size=764,0 @m_root | Clip
        - frame : panel fill
        - txt_level : heading anchor=top at=0,-14 size=540,34 | Text fontSize=26
        - btn_fb : visit_button $sprite=icon/friends anchor=top-left at=22,-13 @m_fbBtn
        - btn_ins : visit_button $sprite=UI/common/mission/gallery anchor=top-right at=-22,-13 @m_insBtn
        - ui_leftP1 anchor=top at=-183,-56 size=356,124
          - goalPanel : result_box $key=key_briefStarGoals
            - img_star1 : result_goal at=12,-35
            - img_star2 : result_goal at=12,-64
            - img_star3 : result_goal at=12,-93
        - ui_rightP1 anchor=top at=183,-56 size=356,124
          - box : result_box $key=key_resultRewards
          - itemPanel anchor=top at=0,-38 size=340,52 | Row spacing=34
            - item0 : result_item $sprite=UI/common/battle/resource_silver
            - item1 : result_item $sprite=UI/common/battle/resource_cash
            - item2 : result_item $sprite=UI/common/easter/easter_egg
            - item3 : result_item $sprite=UI/common/celebration/celebration_icon
        - ui_leftP2 anchor=top at=-183,-188 size=356,190
          - bg_title3 : result_box $key=key_resultConscript
            - img_bg1 : conscript_card at=-85,-36
            - img_bg2 : conscript_card at=85,-36
            - ui_btn1 : conscript_button $click=keyConscript(0) at=-85,7
              # Above the button, the offer would lie on the card's name; it takes the price's place instead.
              - free : waived_price
                - strike hidden
                - tag anchor=right at=-8,0 size=64,26
            - ui_btn2 : conscript_button $click=keyConscript(1) at=85,7
        - ui_rightP2 anchor=top at=183,-188 size=356,190
          - bg_title4 : result_box $key=key_resultRecord fill=0,0,0,64
            - text_total1 : result_total $key=key_resultKills $sprite=icon/attack at=44,-33
            - text_total2 : result_total $key=key_resultLosses $sprite=icon/health at=44,-63
            - text_total3 : result_total $key=key_resultRounds $sprite=icon/clock at=44,-93
          - ui_back : primary $key=key_resultReturn $click=keyReturn anchor=bottom at=0,4 size=260,50 @returnButton
            - Text | Text fontSize=21
      # A defeat's panel is framed as a dialog, and its title rides over the frame's edge, where the unrolling panel would clip it.
      - txt_defeat : ribbon $key=key_resultDefeat at=0,200 size=250,52 alpha=0 hidden @m_defeatTitle
      - img_star1 at=-112,100 scale=0.84 hidden @stars | Puppet path=ui/result_star
      - img_star2 at=0,112 hidden @stars | Puppet path=ui/result_star
      - img_star3 at=112,100 scale=0.84 hidden @stars | Puppet path=ui/result_star
    - shield : blocker @shield
