# Shared market pieces for a concept: recoloured from the bakery's drawings where the shape carries over.
import os, sys
from iso import *
ROOT = REPO + '/content/art/World'

RECOLOURED = ['Counter_Body', 'Counter_Top', 'Register', 'Register_Screen', 'Door_Closed', 'Door_Open', 'Doormat',
              'Expansion_Floor', 'Expansion_Post', 'Expansion_Rope', 'Expansion_Sign', 'Floor_Edge', 'Floor_Edge_Side',
              'Floor_Edge_Corner', 'MoneySpot', 'NextStage_Gate', 'PaperBag_Closed', 'PaperBag_Open', 'PurchaseZone_Fill',
              'PurchaseZone_Line', 'Shelf', 'Shelf_Label', 'Staff_Marker', 'TrashCan_Closed', 'TrashCan_Open', 'VIP_Bay',
              'Wall_End', 'Wall_Window', 'Awning', 'FarmBed']

def recolour_all(concept, fn, comments, names=RECOLOURED, source='Bakery'):
    for n in names:
        src = open(os.path.join(ROOT, source, n + '.svg')).read()
        fnn = fn(n)
        out = recolour(src, fnn, comments.get(n))
        open(os.path.join(ROOT, concept, n + '.svg'), 'w').write(out)
