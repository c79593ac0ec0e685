# The look that all screens share. See docs/engine.md for the format.

# Words. $key names a text; $text is shown as it stands.

style label $key= $text= size=200,24
  Text key=$key value=$text fontSize=17
style small : label size=160,18 | Text fontSize=14 color=muted
style heading : label size=300,30 | Text fontSize=22 face=bold color=gold
style title : label size=420,44 | Text fontSize=30 face=bold color=gold outline=navy
style number : label size=70,22 | Text face=bold outline=navy wrap=false
style paragraph : label size=400,100 | Text align=top-left
style writing : paragraph | Text color=ink

# Pictures and surfaces. A surface takes the pointer; a picture lets it through.

style picture $sprite= | Image sprite=$sprite fit=contain blocks=false
style ornament $sprite= | Image sprite=$sprite blocks=false
style backdrop $sprite= fill | Image sprite=$sprite fit=cover
style blocker fill | Image color=clear
style dim fill | Image color=#070a12b0
style panel | Image sprite=kit/panel
style ornate | Image sprite=kit/panel_ornate
style inset | Image sprite=kit/panel_inset
style parchment | Image sprite=kit/parchment
style card | Image sprite=kit/card
style plate size=96,28 | Image sprite=kit/plate
style tooltip | Image sprite=kit/tooltip blocks=false
style divider size=240,10 | Image sprite=kit/divider blocks=false
style badge anchor=top-right at=4,4 size=18 | Image sprite=kit/badge blocks=false

style ribbon $key= size=340,52
  Image sprite=kit/ribbon blocks=false
  - Text : heading $key=$key fill=56,6,56,14 | Text outline=#2a1410

# An icon with an amount beside it.
style amount $sprite= $text= size=96,26
  - icon : picture $sprite=$sprite anchor=left size=24
  - Text : number $text=$text fill=28,0,0,0 | Text align=left

# Controls. $click names a method of the nearest component that has it.

style button $key= $click= size=140,44
  Image sprite=kit/button
  Button onClick=$click
  - Text : label $key=$key fill=12,4,12,5 | Text fontSize=18 face=bold outline=#10141f80
style primary : button | Image sprite=kit/button_primary

# Strikes out the price at the right of a button, for a lesson that costs nothing.
style waived_price fill hidden
  - strike : ornament anchor=right at=-18,1 size=52,3 rotation=8 | Image color=#ff4a3a
  - tag : plate anchor=top-right at=-4,22 size=76,26 | Image blocks=false
    - Text : number $key=key_free fill=4,2 | Text color=green fontSize=15

style round $sprite= $click= size=44
  Image sprite=kit/button_round
  Button onClick=$click
  - icon : picture $sprite=$sprite fill=9
style close : round $sprite=icon/close anchor=top-right at=10,10 size=40
style back : round $sprite=icon/back anchor=top-left at=10,-6

style tab : button size=120,38 | Image sprite=kit/tab
  - Text | Text fontSize=16

# A tab that shows by itself whether it is chosen; put a ToggleGroup on the parent.
style toggle_tab $key= size=120,38
  Image sprite=kit/tab
  Toggle mark=on
  - on : ornament $sprite=kit/tab_selected fill
  - Text : label $key=$key fill=10,4 | Text fontSize=16 face=bold

style checkbox size=28
  Image sprite=kit/checkbox
  Toggle mark=check
  - check : picture $sprite=kit/check fill

# Set the FillAmount of "fill".
style gauge $fill=kit/fill_gold size=200,16
  Image sprite=kit/track blocks=false
  - fill : ornament $sprite=$fill fill=2

style slider size=240,30
  Image color=clear
  Slider fill=track/fill handle=rail/knob
  - track : gauge fill-x=4
  - rail fill=13,0
    - knob : picture $sprite=kit/knob size=26

style field $key= size=260,36
  Image sprite=kit/field
  InputField label=Text placeholder=hint
  - hint : label $key=$key fill=12,2 | Text align=left face=italic color=muted
  - Text : label fill=12,2 | Text align=left

# Lists. Cells go into "Viewport/Content".

style scroll_y
  ScrollView vertical content=Viewport/Content
  - Viewport fill | Clip
    - Content anchor=top fill-x
  - thumb anchor=right fill-y=4 width=3 at=0,0 | ScrollThumb color=#c9a55ab0
style scroll_x
  ScrollView horizontal content=Viewport/Content
  - Viewport fill | Clip
    - Content anchor=left fill-y
  - thumb anchor=bottom fill-x=4 height=3 at=0,0 | ScrollThumb color=#c9a55ab0

style list : scroll_y $gap=6
  - Viewport/Content | Column spacing=$gap padding=4 align=top fit
style strip : scroll_x $gap=6
  - Viewport/Content | Row spacing=$gap padding=4 align=left fit
style tiles : scroll_y $gap=6
  - Viewport/Content | Grid spacing=$gap padding=4 align=top-left fit

# Views. Name the view's class on the root, and amend "Canvas/Panel" and what lies below it.

style view
  BaseUI
  - Canvas | Canvas
    - Panel fill

style screen : view $sprite=
  - Canvas/Panel : backdrop $sprite=$sprite

# A framed box that springs up over a dimmed screen.
style popup : view
  BaseUI m_tweenType=viewTweenType_sale
  - Canvas/Panel : dim
    - bg : ornate size=520,320 @m_tweenTransform

# The same with a title and a close button, which calls $close.
style dialog : popup $title= $close=Close
  - Canvas/Panel/bg
    - title : ribbon $key=$title anchor=top at=0,22
    - btn_close : close $click=$close
