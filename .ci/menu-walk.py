#!/usr/bin/env python3
# Writes the menu walk that .ci/run replays: .ci/menu-walk.txt (the input, for --input) and .ci/menu-walk.shots
# (the frames to screenshot and their names). Edit the walk here, run `python3 .ci/menu-walk.py`, commit all three.
# Positions are canvas points of the 1920x1080 reference layout, (x, y) from the centre, y up; the script turns
# them into pixels of the 1280x720 window its "size" line names.
import os
HERE = os.path.dirname(os.path.abspath(__file__))
W,H=1280,720
s=W/1920
lines=["# The menu walk of .ci/run: from a fresh data folder, in a 1280x720 window (canvas points noted as (x, y) from the centre).",
       "size 1280 720"]
shots=[]
f=[0]
def px(cx,cy): return round(W/2+cx*s), round(H/2-cy*s)
def at(frame): f[0]=frame
def wait(n): f[0]+=n
def click(cx,cy):
    x,y=px(cx,cy); lines.append(f"{f[0]} mousemove {x} {y}"); lines.append(f"{f[0]+1} mousedown left"); lines.append(f"{f[0]+3} mouseup left"); f[0]+=4
def key(k):
    lines.append(f"{f[0]} keydown {k}"); lines.append(f"{f[0]+2} keyup {k}"); f[0]+=3
def text(t):
    lines.append(f"{f[0]} text {t}"); f[0]+=1
def shot(name):
    shots.append((f[0],name)); f[0]+=1
def comment(c): lines.append("# "+c)
def leave():
    # the pause menu's exit, then yes to leaving
    key("Escape"); wait(20); click(0,-35); wait(15); click(-200,-105)
T=60  # a transition (0.75 s) and a little
BACK=(-680,380)
FAST_MATCH=1200  # frames from the setup's play to a fast match's result screen (it ends about 10 s in), with room to spare
comment("the creator: a name, a shirt, shoes, the male set, OK")
at(400); shot("creator")
text("Alex Morgan"); key("Enter")
click(50,-75); wait(10); click(610,-305); wait(10); click(500,150); wait(20); shot("creator-dressed")
click(330,-420); wait(30); shot("main-locked")
comment("while the guided first match is due, the leagues lead straight to it; pause and leave it")
click(470,250); wait(T); shot("leagues")
click(0,-395); wait(100); shot("guided-match")
key("Escape"); wait(20); shot("pause"); click(0,-35); wait(15); shot("leave-question"); click(-200,-105); wait(150); shot("career-tour")
comment("the three pages of the career tour")
click(0,-180); wait(100); click(0,-180); wait(100); click(0,-180); wait(90); shot("main")
comment("profile (closed by the back key), achievements, statistics (closed by their back buttons)")
click(300,-100); wait(T); shot("profile"); key("Escape"); wait(T)
click(640,-100); wait(T); shot("achievements"); click(*BACK); wait(T)
click(300,-240); wait(T); shot("statistics"); click(*BACK); wait(T)
comment("help: the wheel scrolls its text")
click(300,-380); wait(T); shot("help"); lines.append(f"{f[0]} mousemove 640 330"); lines.append(f"{f[0]+1} wheel -4"); f[0]+=30; shot("help-scrolled"); key("Escape"); wait(T)
comment("settings: every switch, the credits, the reset dialog")
click(640,-240); wait(T); shot("settings")
for y in (310,180,-80,-210): click(400, y-70); wait(8)
click(400,50-70); wait(70); shot("settings-switched")
click(205,-420); wait(T+60); shot("credits"); key("Escape"); wait(T)
click(615,-420); wait(10); shot("reset-dialog"); key("Escape"); wait(10)
key("Escape"); wait(T)
comment("the back key on the main panel asks to quit; the back key again says no")
key("Escape"); wait(10); shot("quit-dialog"); key("Escape"); wait(10)
comment("the developer console (F2): level 10")
key("F2"); wait(10); shot("console"); click(-115,170); wait(90); shot("level-up")
click(0,-225); wait(90); shot("main-level-10")
comment("achievements: scroll to the one the console's level 10 completed and claim it (its experience brings a level-up)")
click(640,-100); wait(T); lines.append(f"{f[0]} mousemove 640 400"); lines.append(f"{f[0]+1} wheel -13"); f[0]+=40
shot("achievement-to-claim"); click(600,55); wait(90); shot("achievement-claimed")
click(0,-225); wait(60); shot("claim-level-up-closed"); click(*BACK); wait(T)
comment("profile: spend two points on speed")
click(300,-100); wait(T); click(754,178); wait(15); click(754,178); wait(30); shot("points-spent"); key("Escape"); wait(T)
comment("leagues, table, match setup and back to the table, then play")
comment("(the first visit after the guided match shows a hint, which a tap anywhere ends; the carousel's play button")
comment("is under its entries, the table's bottom right)")
click(470,250); wait(T+60); shot("league-hint"); click(0,150); wait(80)
click(0,-395); wait(T); shot("league-table")
click(300,-388); wait(T); shot("league-setup"); key("Escape"); wait(T); shot("league-table-again")
click(300,-388); wait(T); click(0,-270); wait(240); shot("league-match")
leave(); wait(100)
comment("challenges, setup and back, back to the main panel, then the challenge's match")
click(470,70); wait(T); shot("challenges"); click(0,-70); wait(T); shot("challenge-setup")
key("Escape"); wait(T); key("Escape"); wait(T); shot("main-again")
click(470,70); wait(T); click(0,-70); wait(T); click(0,-270); wait(240); shot("challenge-match")
leave(); wait(100)
comment("help: replay the tutorial, then leave it")
click(300,-380); wait(T); click(0,-390); wait(150); shot("tutorial-replay")
leave(); wait(100)
comment("the console's fast matches (first to 2), then a league match played by the autopilot (--autoplay) to its result")
comment("and through the result's continue back to the league table")
key("F2"); wait(10); click(160,-80); wait(5); shot("console-fast"); click(560,-390); wait(20)
click(470,250); wait(T+30); click(0,-395); wait(T); click(300,-388); wait(T); click(0,-270)
wait(FAST_MATCH); shot("league-result")
click(0,-330); wait(240); shot("league-table-after-match")
comment("that was the season's last day: its popup's OK shows the final table")
click(0,-312); wait(60); shot("league-table-final")
open(os.path.join(HERE, "menu-walk.txt"),"w").write("\n".join(lines)+"\n")
open(os.path.join(HERE, "menu-walk.shots"),"w").write("\n".join(f"{n} {name}" for n,name in shots)+"\n")
