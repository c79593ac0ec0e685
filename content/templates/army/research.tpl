# A tree runs from left to right: a root, three columns with a row for each arm, and a crown.
# Nodes are in the order of the research table, and each has the line that leads on from it.

style research_node size=76 | Image sprite=kit/card_selected color=clear | Button
  - img_quality : picture $sprite=kit/rays size=130 | Idle spin=12
  - bg : ornament $sprite=kit/card size=64
  - img_icon : picture size=58
  - sp_lock at=24,-20 | Puppet path=ui/padlock
  - txt_name : label at=0,-45 size=122,20 | Text fontSize=14 outline=navy wrap=false

style research_across : ornament $sprite=UI/common/science/tech_line_1 pivot=left height=10
style research_down : ornament $sprite=UI/common/science/tech_line_3 width=10

style research_step
  - across : research_across width=124
style research_join
  - across : research_across width=68

style research_tree $sprite= anchor=top size=644,418
  - crest : picture $sprite=$sprite at=-258,140 size=72
  - line
    - root at=-258,8
      - stem : research_across width=66
      - fork : research_down at=66,0 height=304
      - infantry : research_across at=66,150 width=68
      - cavalry : research_across at=66,50 width=68
      - artillery : research_across at=66,-50 width=68
      - navy : research_across at=66,-150 width=68
    - infantry1 : research_step at=-124,158
    - cavalry1 : research_step at=-124,58
    - artillery1 : research_step at=-124,-42
    - navy1 : research_step at=-124,-142
    - infantry2 : research_step at=0,158
    - cavalry2 : research_step at=0,58
    - artillery2 : research_step at=0,-42
    - navy2 : research_step at=0,-142
    - infantry3 : research_join at=124,158
      - down : research_down at=68,-49 height=102
    - cavalry3 : research_join at=124,58
      - down : research_down at=68,-24 height=52
    - artillery3 : research_join at=124,-42
      - down : research_down at=68,24 height=52
    - navy3 : research_join at=124,-142
      - down : research_down at=68,49 height=102
    - crown at=192,8
      - across : research_across width=66
  - item
    - root : research_node at=-258,8
    - infantry1 : research_node at=-124,158
    - cavalry1 : research_node at=-124,58
    - artillery1 : research_node at=-124,-42
    - navy1 : research_node at=-124,-142
    - infantry2 : research_node at=0,158
    - cavalry2 : research_node at=0,58
    - artillery2 : research_node at=0,-42
    - navy2 : research_node at=0,-142
    - infantry3 : research_node at=124,158
    - cavalry3 : research_node at=124,58
    - artillery3 : research_node at=124,-42
    - navy3 : research_node at=124,-142
    - crown : research_node at=258,8

template Prefabs/uiPrefab/ui_science : screen $sprite=backdrop/research
  ui_science m_title=Canvas/Panel/ui_topComponent
  - Canvas/Panel
    - bg_tab at=-298,190 size=332,40
      - topPanel fill @m_tabs | Row spacing=2
        - btn_common : icon_tab $sprite=icon/research $key=key_techCommon width=164
        - btn_country : icon_tab $sprite=icon/crown $key=key_techCamp width=164
    - bg_techContent : panel at=-140,-45 size=660,434
    - leftPanel at=-140,-45 size=644,418
      - scroll fill @m_scroll | ScrollView vertical content=Content | Clip
        - Content anchor=top fill-x
          - commonPanel : research_tree $sprite=icon/research
          - countryPanel0 : research_tree $sprite=UI/common/medal/eagle
          - countryPanel1 : research_tree $sprite=UI/common/medal/lion
    - rightPanel : panel at=334,-45 size=272,434 @m_rightPanel
      - halo : picture $sprite=kit/rays at=0,116 size=200 alpha=0.5 | Idle spin=6
      - img_icon : picture at=0,116 size=112
      - txt_name : heading at=0,22 size=240,34
      - rule : divider at=0,-4 size=232,10
      - sheet : parchment at=0,-74 size=240,112
      - txt_des : writing at=0,-82 size=208,76 | Text fontSize=19
        # The text comes with an indent, which this fills.
        - mark : picture $sprite=icon/arrow_up anchor=top-left at=6,0 size=24
      - btn_lock : inset anchor=bottom at=0,22 size=240,48
        - Text : label fill=10,4 | Text color=muted
      - btn_unlock anchor=bottom at=0,22 size=240,48 | Image sprite=kit/button_primary | Button | Row spacing=6
        - txt : caption | Text key=key_techUnlock
        - img_icon : picture size=24
        - txt_num : caption
      - btn_unlocking anchor=bottom at=0,22 size=240,48 | Image sprite=kit/button_primary | Button
        - txt_time : label $key=key_techFinish fill=12,4 | Text fontSize=18 face=bold
    - ui_topComponent : top_bar
